using System.Numerics;
using Selk.Platform.Objects;

namespace Selk.Platform.Motion.Tweens;

/// <summary>Tweens of transforms and rect transforms; each has the transform as its target.</summary>
public static class TransformTweens
{
    private static readonly TransformVectorProperty AnchoredPosition = new(TransformVector.AnchoredPosition);
    private static readonly TransformVectorProperty SizeDelta = new(TransformVector.SizeDelta);

    /// <summary>Moves the world position.</summary>
    public static Tween TweenMove(this Transform transform, Vector3 end, float duration, bool snapping = false) =>
        Tweens.To(TransformVectorProperty.Position, transform, end, duration).SetSnapping(snapping);

    /// <summary>Moves the local position.</summary>
    public static Tween TweenLocalMove(this Transform transform, Vector3 end, float duration, bool snapping = false) =>
        Tweens.To(TransformVectorProperty.LocalPosition, transform, end, duration).SetSnapping(snapping);

    /// <summary>Moves one axis (0 x, 1 y, 2 z) of the world position.</summary>
    public static Tween TweenMoveAxis(this Transform transform, int axis, float end, float duration) =>
        Tweens.To(TransformAxisProperty.Of(TransformVector.Position, CheckAxis(axis)), transform, end, duration);

    /// <summary>Moves one axis (0 x, 1 y, 2 z) of the local position.</summary>
    public static Tween TweenLocalMoveAxis(this Transform transform, int axis, float end, float duration) =>
        Tweens.To(TransformAxisProperty.Of(TransformVector.LocalPosition, CheckAxis(axis)), transform, end, duration);

    /// <summary>Moves the world x.</summary>
    public static Tween TweenMoveX(this Transform transform, float end, float duration) => transform.TweenMoveAxis(0, end, duration);

    /// <summary>Moves the world y.</summary>
    public static Tween TweenMoveY(this Transform transform, float end, float duration) => transform.TweenMoveAxis(1, end, duration);

    /// <summary>Moves the world z.</summary>
    public static Tween TweenMoveZ(this Transform transform, float end, float duration) => transform.TweenMoveAxis(2, end, duration);

    /// <summary>Moves the local x.</summary>
    public static Tween TweenLocalMoveX(this Transform transform, float end, float duration) => transform.TweenLocalMoveAxis(0, end, duration);

    /// <summary>Moves the local y.</summary>
    public static Tween TweenLocalMoveY(this Transform transform, float end, float duration) => transform.TweenLocalMoveAxis(1, end, duration);

    /// <summary>Moves the local z.</summary>
    public static Tween TweenLocalMoveZ(this Transform transform, float end, float duration) => transform.TweenLocalMoveAxis(2, end, duration);

    /// <summary>Scales to <paramref name="end"/>.</summary>
    public static Tween TweenScale(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(TransformVectorProperty.LocalScale, transform, end, duration);

    /// <summary>Scales evenly to <paramref name="end"/>.</summary>
    public static Tween TweenScale(this Transform transform, float end, float duration) =>
        transform.TweenScale(new Vector3(end), duration);

    /// <summary>Scales one axis (0 x, 1 y, 2 z).</summary>
    public static Tween TweenScaleAxis(this Transform transform, int axis, float end, float duration) =>
        Tweens.To(TransformAxisProperty.Of(TransformVector.LocalScale, CheckAxis(axis)), transform, end, duration);

    /// <summary>Turns the world rotation to Euler angles in degrees.</summary>
    public static Tween TweenRotate(this Transform transform, Vector3 end, float duration, RotateMode mode = RotateMode.Fast) =>
        Tweens.Rotate(TransformVectorProperty.EulerAngles, transform, end, duration, mode);

    /// <summary>Turns the local rotation to Euler angles in degrees.</summary>
    public static Tween TweenLocalRotate(this Transform transform, Vector3 end, float duration, RotateMode mode = RotateMode.Fast) =>
        Tweens.Rotate(TransformVectorProperty.LocalEulerAngles, transform, end, duration, mode);

    /// <summary>Punches the scale by <paramref name="punch"/> and brings it back.</summary>
    public static Tween TweenPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(TransformVectorProperty.LocalScale, transform, punch, duration, vibrato, elasticity);

    /// <summary>Punches the local position by <paramref name="punch"/> and brings it back.</summary>
    public static Tween TweenPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(TransformVectorProperty.LocalPosition, transform, punch, duration, vibrato, elasticity);

    /// <summary>Moves the anchored position.</summary>
    public static Tween TweenAnchorPos(this RectTransform transform, Vector2 end, float duration, bool snapping = false) =>
        Tweens.To(AnchoredPosition, transform, new Vector3(end, 0f), duration).SetSnapping(snapping);

    /// <summary>Moves the anchored x.</summary>
    public static Tween TweenAnchorPosX(this RectTransform transform, float end, float duration) =>
        Tweens.To(TransformAxisProperty.Of(TransformVector.AnchoredPosition, 0), transform, end, duration);

    /// <summary>Moves the anchored y.</summary>
    public static Tween TweenAnchorPosY(this RectTransform transform, float end, float duration) =>
        Tweens.To(TransformAxisProperty.Of(TransformVector.AnchoredPosition, 1), transform, end, duration);

    /// <summary>Resizes the size delta.</summary>
    public static Tween TweenSizeDelta(this RectTransform transform, Vector2 end, float duration) =>
        Tweens.To(SizeDelta, transform, new Vector3(end, 0f), duration);

    /// <summary>Punches the anchored position by <paramref name="punch"/> and brings it back.</summary>
    public static Tween TweenPunchAnchorPos(this RectTransform transform, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(AnchoredPosition, transform, new Vector3(punch, 0f), duration, vibrato, elasticity);

    private static int CheckAxis(int axis) => axis is >= 0 and <= 2
        ? axis
        : throw new ArgumentOutOfRangeException(nameof(axis), axis, "an axis is 0 (x), 1 (y) or 2 (z)");
}
