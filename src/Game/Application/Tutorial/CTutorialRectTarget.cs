using System.Numerics;
using Selk.Platform.Objects;

namespace Application.Tutorial;

/// <summary>A pointer target at the centre of a UI rectangle.</summary>
public sealed class CTutorialRectTarget : ITutorialGraphicsTarget
{
    private readonly RectTransform _rectTransform;

    public CTutorialRectTarget(RectTransform rectTransform)
    {
        ArgumentNullException.ThrowIfNull(rectTransform);
        _rectTransform = rectTransform;
    }

    /// <summary>The world position of the rectangle's centre.</summary>
    public Vector3 GetScreenPosition() => CTutorialRectGeometry.GetWorldCentre(_rectTransform);
}
