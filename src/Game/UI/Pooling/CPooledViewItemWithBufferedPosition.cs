using System.Numerics;
using ZelkorEngine;

namespace UI.Pooling;

/// <summary>One buffered row of a rubber-band list: where it is, where it goes, and how far its delay and move have come.</summary>
public sealed class CPooledViewItemWithBufferedPosition
{
    /// <summary>Rows closer than this to their target snap to it.</summary>
    public const float ReachDistance = 1f;

    private float _delayProgress;
    private float _moveProgress;
    private float _progressInPreviousFrame;
    private double _lastTickTime;

    /// <summary>A row at <paramref name="current"/> heading for <paramref name="target"/>.</summary>
    public CPooledViewItemWithBufferedPosition(IPooledViewDataItem dataItem, Vector3 target, Vector3 current)
    {
        DataItem = dataItem;
        TargetPosition = target;
        CurrentPosition = current;
    }

    /// <summary>The row's data item.</summary>
    public IPooledViewDataItem DataItem { get; }

    /// <summary>Where the row goes, local to the list content.</summary>
    public Vector3 TargetPosition { get; set; }

    /// <summary>Where the row is, local to the list content.</summary>
    public Vector3 CurrentPosition { get; set; }

    /// <summary>True when the row is within <see cref="ReachDistance"/> of its target.</summary>
    public bool TargetReached => Vector3.Distance(CurrentPosition, TargetPosition) < ReachDistance;

    /// <summary>One frame of the row: a snap when close, else its delay and then its move, by game time.</summary>
    public void Advance(double now, float lastFrameDuration, float delayDuration, float moveDuration)
    {
        if (TargetReached)
        {
            CurrentPosition = TargetPosition;
            return;
        }

        if (_delayProgress == 0f)
        {
            _lastTickTime = now - lastFrameDuration;
        }

        var dt = (float)(now - _lastTickTime);
        if (_delayProgress <= 1f)
        {
            _delayProgress += Share(dt, delayDuration);
            MoveStep();
            _lastTickTime = now;
            return;
        }

        if (_moveProgress > 1f)
        {
            MoveStep();
            Reset();
            return;
        }

        _progressInPreviousFrame = _moveProgress;
        _moveProgress += Share(dt, moveDuration);
        MoveStep();
        _lastTickTime = now;
        if (TargetReached)
        {
            MoveStep();
            Reset();
        }
    }

    /// <summary>Puts the row at its target and makes it idle.</summary>
    public void Finish()
    {
        CurrentPosition = TargetPosition;
        Reset();
    }

    // A zero duration counts as done at once.
    private static float Share(float dt, float duration) => duration > 0f ? dt / duration : float.PositiveInfinity;

    private void MoveStep()
    {
        var remaining = 1f - _progressInPreviousFrame;
        var f = remaining > 0f ? Math.Clamp((_moveProgress - _progressInPreviousFrame) / remaining, 0f, 1f) : 1f;
        CurrentPosition += (TargetPosition - CurrentPosition) * f;
    }

    private void Reset()
    {
        _delayProgress = 0f;
        _moveProgress = 0f;
        _progressInPreviousFrame = 0f;
    }
}
