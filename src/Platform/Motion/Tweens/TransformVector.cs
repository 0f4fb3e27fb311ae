namespace Selk.Platform.Motion.Tweens;

/// <summary>The vectors of a transform that tweens move.</summary>
internal enum TransformVector
{
    Position,
    LocalPosition,
    LocalScale,
    EulerAngles,
    LocalEulerAngles,
    AnchoredPosition,
    SizeDelta,
}
