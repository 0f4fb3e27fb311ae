namespace Selk.Platform.Motion.Tweens;

/// <summary>How a looping tween starts its next loop.</summary>
public enum LoopType
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,

    /// <summary>Every other loop plays backwards, there and back.</summary>
    Yoyo,
}
