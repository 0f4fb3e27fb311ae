using System.Numerics;
using Selk.Platform.Maths;

namespace Application.TripleMatch.States;

/// <summary>The item shrinks away over a duration and then reports its end.</summary>
public sealed class CScaleDownAndDestroyState : CBaseItemState
{
    /// <summary>The relative scale over the shrink.</summary>
    public AnimationCurve? _scaleCurve;

    private double _startTime;
    private float _duration;

    /// <summary>Starts the clock and sets the duration; returns the state.</summary>
    public CScaleDownAndDestroyState Init(float duration)
    {
        _startTime = Now;
        _duration = duration;
        return this;
    }

    /// <inheritdoc />
    public override void Update()
    {
        var t = _duration > 0f ? Clamp01((float)((Now - _startTime) / _duration)) : 1f;
        Item.SetScaleRelativeToDefaultScale(new Vector3(Evaluate(_scaleCurve, t, 1f - t)));
        if (t >= 1f)
        {
            InvokeComplete();
        }
    }

    /// <inheritdoc />
    public override void Stop()
    {
        base.Stop();
        Item.SetScaleRelativeToDefaultScale(Vector3.One);
    }
}
