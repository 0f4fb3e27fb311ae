using System.Numerics;
using Application.Tutorial;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Shows the tutorial highlight over a target; built in one expression through its setters.</summary>
public sealed class CShowTutorialHighlightSignal : IEventBusSignal
{
    /// <summary>A highlight over a UI rectangle.</summary>
    public CShowTutorialHighlightSignal(RectTransform rectTransform, ETutorialHighlightRectType type)
        : this(new CRectTutorialHighlightPoint(rectTransform), type)
    {
    }

    public CShowTutorialHighlightSignal(ITutorialHighlightPoint target, ETutorialHighlightRectType type)
    {
        Target = target;
        Type = type;
    }

    public ITutorialHighlightPoint Target { get; }

    public ETutorialHighlightRectType Type { get; }

    /// <summary>Added to the highlight's position.</summary>
    public Vector2 AnchoredOffset { get; private set; }

    /// <summary>Added to the target's size.</summary>
    public Vector2 SizeOffset { get; private set; }

    public CShowTutorialHighlightSignal SetAnchoredOffset(float x, float y)
    {
        AnchoredOffset = new Vector2(x, y);
        return this;
    }

    public CShowTutorialHighlightSignal SetSizeOffset(float x, float y)
    {
        SizeOffset = new Vector2(x, y);
        return this;
    }
}
