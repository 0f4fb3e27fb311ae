using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// Moves its object from the local position it had at construction by the safe-area insets. The left, top and bottom
/// edges move by screen pixels; the right edge moves by the whole horizontal unsafe share measured in the canvas
/// scaler's width, as the layouts built on it expect.
/// </summary>
public class CUiPixelOffsetSafeArea : CUiBaseSafeArea
{
    private Vector3 _defaultLocalPosition;
    private Vector2 _referenceResolution;

    /// <inheritdoc />
    public override void Construct()
    {
        base.Construct();
        _defaultLocalPosition = Transform.LocalPosition;
        if (GetComponentInParent<CanvasScaler>(true) is { } scaler)
        {
            _referenceResolution = scaler.RectTransform.Rect.Size;
        }
    }

    /// <inheritdoc />
    protected override void ApplySafeArea(Rect safeArea)
    {
        base.ApplySafeArea(safeArea);
        float width = Screen.Width, height = Screen.Height;
        var position = _defaultLocalPosition;
        if (FollowLeft)
        {
            position.X += safeArea.X;
        }

        if (FollowRight)
        {
            position.X -= _referenceResolution.X * (1f - (safeArea.Width / width));
        }

        if (FollowTop)
        {
            position.Y -= height - safeArea.Height - safeArea.Y;
        }

        if (FollowBottom)
        {
            position.Y += safeArea.Y;
        }

        Transform.LocalPosition = position;
    }
}
