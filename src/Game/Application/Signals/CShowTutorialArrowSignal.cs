using System.Numerics;
using Application.Tutorial;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Shows the tutorial arrow at a target; built in one expression through its setters.</summary>
public sealed class CShowTutorialArrowSignal : IEventBusSignal
{
    public CShowTutorialArrowSignal(ITutorialGraphicsTarget target)
    {
        Target = target;
    }

    public ITutorialGraphicsTarget Target { get; }

    /// <summary>The arrow's offset from the target, in canvas units.</summary>
    public Vector2 AnchoredOffset { get; private set; }

    /// <summary>The arrow's clockwise rotation.</summary>
    public float ClockwiseArrowRotation { get; private set; }

    /// <summary>How long input stays locked before the arrow shows.</summary>
    public float DelayInSecsBeforeShow { get; private set; }

    public CShowTutorialArrowSignal SetAnchoredOffset(float x, float y)
    {
        AnchoredOffset = new Vector2(x, y);
        return this;
    }

    public CShowTutorialArrowSignal SetDelayBeforeShowInSecs(float seconds)
    {
        DelayInSecsBeforeShow = seconds;
        return this;
    }

    public CShowTutorialArrowSignal SetClockwiseArrowRotation(float rotation)
    {
        ClockwiseArrowRotation = rotation;
        return this;
    }
}
