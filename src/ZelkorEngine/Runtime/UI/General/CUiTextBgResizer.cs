using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// Fits a background to the text on its object: the text's preferred size first, then what the text kit actually
/// laid out, clamped to the limits and padded; changes shorter than the threshold are not applied.
/// </summary>
public class CUiTextBgResizer : Behaviour, IConstructable, IUiTextChangeListener
{
    private UiText? _targetText;

    /// <summary>The rectangle resized (the background).</summary>
    public RectTransform? TargetTransform { get; set; }

    /// <summary>Added to the text's size.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Whether <see cref="MinSize"/> applies.</summary>
    public bool UseMinSize { get; set; }

    /// <summary>The smallest text size taken.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>Whether <see cref="MaxSize"/> applies.</summary>
    public bool UseMaxSize { get; set; }

    /// <summary>The largest text size taken.</summary>
    public Vector2 MaxSize { get; set; }

    /// <summary>Changes shorter than this vector are not applied.</summary>
    public Vector2 SizeChangeToIgnore { get; set; }

    /// <summary>The size last applied.</summary>
    public Vector2 CurrentSize { get; private set; }

    /// <summary>Finds the text on its object.</summary>
    public void Construct()
    {
        _targetText = GetComponent<UiText>();
        if (_targetText is null)
        {
            GameObject.World.Log.Error($"text background resizer on '{Name}' has no text on its object");
        }
    }

    /// <inheritdoc />
    public void OnTextChanged(string text)
    {
        if (GameObject.ActiveInHierarchy)
        {
            ApplyResize();
        }
    }

    /// <summary>Sets the padding and resizes for the present text.</summary>
    public void SetPadding(Vector2 value)
    {
        Padding = value;
        OnTextChanged(_targetText?.Text ?? string.Empty);
    }

    /// <summary>Resizes for the text's preferred size.</summary>
    public void Resize()
    {
        if (_targetText is not null)
        {
            ResizeWithValues(_targetText.PreferredWidth, _targetText.PreferredHeight);
        }
    }

    /// <summary>Resizes in two passes: for the preferred size, then for the size the text kit laid out.</summary>
    public void ApplyResize()
    {
        if (_targetText is null)
        {
            return;
        }

        _targetText.ForceMeshUpdate();
        Resize();
        _targetText.ForceMeshUpdate();
        var rendered = _targetText.GetRenderedValues();
        ResizeWithValues(rendered.X, rendered.Y);
    }

    /// <summary>Clamps, pads and applies a text size.</summary>
    public void ResizeWithValues(float width, float height)
    {
        if (TargetTransform is null)
        {
            return;
        }

        var w = Math.Clamp(width, UseMinSize ? MinSize.X : 0f, UseMaxSize ? MaxSize.X : float.PositiveInfinity);
        var h = Math.Clamp(height, UseMinSize ? MinSize.Y : 0f, UseMaxSize ? MaxSize.Y : float.PositiveInfinity);
        var size = new Vector2(w + Padding.X, h + Padding.Y);
        if (Vector2.Distance(size, TargetTransform.Rect.Size) > SizeChangeToIgnore.Length())
        {
            TargetTransform.SetSizeWithCurrentAnchors(RectAxis.Horizontal, size.X);
            TargetTransform.SetSizeWithCurrentAnchors(RectAxis.Vertical, size.Y);
            CurrentSize = size;
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (_targetText is not null)
        {
            ApplyResize();
        }
    }
}
