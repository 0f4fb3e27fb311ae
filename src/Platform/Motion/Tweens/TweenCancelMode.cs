namespace Selk.Platform.Motion.Tweens;

/// <summary>What cancelling the token of an awaited tween does.</summary>
public enum TweenCancelMode
{
    /// <summary>Kills the tween where it stands; the await ends normally.</summary>
    Kill,

    /// <summary>Leaves the tween running and ends only the await, with an <see cref="OperationCanceledException"/>.</summary>
    EndWaitOnly,
}
