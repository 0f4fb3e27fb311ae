using System.Numerics;
using Selk.Platform.Objects;

namespace Application.Tutorial;

/// <summary>A highlight over a UI rectangle: at its centre, as big as the rectangle.</summary>
public sealed class CRectTutorialHighlightPoint : ITutorialHighlightPoint
{
    private readonly RectTransform _rectTransform;

    public CRectTutorialHighlightPoint(RectTransform rectTransform)
    {
        ArgumentNullException.ThrowIfNull(rectTransform);
        _rectTransform = rectTransform;
    }

    /// <inheritdoc />
    public Vector3 Point => CTutorialRectGeometry.GetWorldCentre(_rectTransform);

    /// <inheritdoc />
    public Vector2 Size => _rectTransform.Rect.Size;
}
