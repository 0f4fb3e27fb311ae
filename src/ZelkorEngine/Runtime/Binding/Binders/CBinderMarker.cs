using Selk.Platform.Maths;

namespace ZelkorEngine;

/// <summary>
/// A marker badge over a bound count: hidden and still at 0, opaque and pulsing at any other value (negative
/// ones included), showing the count or "!".
/// </summary>
public sealed class CBinderMarker : CBaseBinder<int>
{
    private static readonly Color Shown = new(1f, 1f, 1f, 1f);
    private static readonly Color Hidden = new(0f, 0f, 0f, 0f);

    /// <summary>What the badge shows. Set on the template.</summary>
    public EMarkerTextType _textType;

    /// <summary>The badge's graphics, coloured as one. Set on the template.</summary>
    public CUiComponentGraphicGroup? _graphicGroup;

    /// <summary>The pulse played while the value is not 0. Set on the template.</summary>
    public CTweener? _pulseTweener;

    /// <summary>The badge's text. Set on the template.</summary>
    public CUiComponentText? _text;

    /// <summary>
    /// Stores the value, writes the text, then shows and pulses the badge for a non-zero value or hides and stills it
    /// at 0. An unknown text type fails after the value is stored, leaving colour and pulse as they were.
    /// </summary>
    public override void SetValue(int value)
    {
        _value = value;
        SetText(value);
        Required(_graphicGroup, "graphic group").SetColor(value != 0 ? Shown : Hidden, setAlpha: true);
        var pulse = Required(_pulseTweener, "pulse tweener");
        if (value != 0)
        {
            pulse.Enable();
        }
        else
        {
            pulse.Disable();
        }
    }

    /// <summary>Writes the badge's text for <paramref name="value"/>.</summary>
    public void SetText(int value)
    {
        switch (_textType)
        {
            case EMarkerTextType.Number:
                Required(_text, "text").SetValue(value);
                break;
            case EMarkerTextType.ExclamationMark:
                Required(_text, "text").SetValue("!");
                break;
            default:
                throw new NotImplementedException($"Marker text type {_textType} not implemented");
        }
    }

    private static TPart Required<TPart>(TPart? part, string name)
        where TPart : class =>
        part ?? throw new InvalidOperationException($"{nameof(CBinderMarker)} has no {name} set");
}
