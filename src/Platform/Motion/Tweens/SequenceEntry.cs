namespace Selk.Platform.Motion.Tweens;

/// <summary>One place on a sequence's timeline: a nested tween or a callback, at a start time.</summary>
internal struct SequenceEntry
{
    public double Time;
    public TweenCore? Child;
    public Action? Callback;
    public bool Fired;
}
