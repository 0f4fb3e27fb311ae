namespace Selk.Platform.Motion.Tweens;

/// <summary>How a rotation tween reaches its end angles.</summary>
public enum RotateMode
{
    /// <summary>Each axis the short way round (never more than 180°).</summary>
    Fast,

    /// <summary>The angles as given, so 360 about z turns a full circle.</summary>
    FastBeyond360,
}
