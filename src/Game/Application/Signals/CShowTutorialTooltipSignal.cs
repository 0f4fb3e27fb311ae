using System.Numerics;
using Application.Tutorial;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Shows the tutorial tooltip with a localised text at a target; built in one expression through its setters.</summary>
public sealed class CShowTutorialTooltipSignal : IEventBusSignal
{
    public CShowTutorialTooltipSignal(Transform target, string textLangKey)
    {
        Target = target;
        TextLangKey = textLangKey;
    }

    public Transform Target { get; }

    /// <summary>The language-table key of the text shown.</summary>
    public string TextLangKey { get; }

    public ETutorialTooltipArrowType ArrowType { get; private set; }

    public bool ShowContinueButton { get; private set; }

    public bool ShowAvatar { get; private set; }

    /// <summary>The side of the guide's portrait.</summary>
    public EShowTutorialTooltipWennaSide WennaSide { get; private set; }

    public Vector2 AnchoredOffset { get; private set; }

    /// <summary>Where the continue button goes; null keeps it in its place.</summary>
    public Vector2? ContinueButtonOffset { get; private set; }

    /// <summary>The text's size; 0 keeps the tooltip's own.</summary>
    public float FontSize { get; private set; }

    public CShowTutorialTooltipSignal SetAnchoredOffset(float x, float y)
    {
        AnchoredOffset = new Vector2(x, y);
        return this;
    }

    public CShowTutorialTooltipSignal SetShowContinueButton(bool show)
    {
        ShowContinueButton = show;
        return this;
    }

    public CShowTutorialTooltipSignal SetArrowType(ETutorialTooltipArrowType type)
    {
        ArrowType = type;
        return this;
    }

    public CShowTutorialTooltipSignal SetContinueButtonOffset(int i, float f)
    {
        ContinueButtonOffset = new Vector2(i, f);
        return this;
    }

    public CShowTutorialTooltipSignal SetShowAvatar(bool show, EShowTutorialTooltipWennaSide side)
    {
        ShowAvatar = show;
        WennaSide = side;
        return this;
    }

    public CShowTutorialTooltipSignal SetFontSize(float size)
    {
        FontSize = size;
        return this;
    }
}
