using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.General;

/// <summary>A panel no wider than its maximum width, capped when constructed.</summary>
public sealed class CMaxWidthPanel : Behaviour, IConstructable
{
    /// <summary>The widest the panel may be. Set on the template.</summary>
    public float _maxWidth;

    /// <summary>Narrows the rectangle to the maximum width, keeping its anchors.</summary>
    public void Construct()
    {
        if (Transform is RectTransform rect)
            rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, MathF.Min(rect.Rect.Width, _maxWidth));
    }
}
