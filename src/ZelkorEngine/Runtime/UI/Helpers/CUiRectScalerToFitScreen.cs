using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// Shrinks its panel, whenever it is enabled, until it fits inside the canvas. Whether it fits is measured at its
/// natural scale, so the result is the same at every enabling whatever scale an earlier one left.
/// </summary>
public class CUiRectScalerToFitScreen : Behaviour
{
    /// <summary>Whether the width decides that the panel lies inside.</summary>
    public bool ConsiderWidth { get; set; } = true;

    /// <summary>Whether the height decides that the panel lies inside.</summary>
    public bool ConsiderHeight { get; set; } = true;

    /// <summary>The canvas's rectangle; found above when not set.</summary>
    public RectTransform? CanvasRect { get; set; }

    /// <summary>Its own rectangle; found when not set.</summary>
    public RectTransform? RectTransform { get; set; }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        RectTransform ??= Transform as RectTransform;
        CanvasRect ??= GetComponentInParent<Canvas>(true)?.Transform as RectTransform;
        if (RectTransform is null || CanvasRect is null)
        {
            return;
        }

        var previous = RectTransform.LocalScale;
        RectTransform.LocalScale = Vector3.One;
        if (IsInsideCanvas(RectTransform, CanvasRect))
        {
            return;
        }

        var canvas = CanvasRect.Rect.Size;
        var own = RectTransform.Rect.Size;
        var factor = MathF.Min(canvas.X / own.X, canvas.Y / own.Y);
        RectTransform.LocalScale = factor > 1f ? previous : new Vector3(factor, factor, 1f);
    }

    private bool IsInsideCanvas(RectTransform rect, RectTransform canvasRect)
    {
        Span<Vector3> own = stackalloc Vector3[4];
        Span<Vector3> canvas = stackalloc Vector3[4];
        rect.GetWorldCorners(own);
        canvasRect.GetWorldCorners(canvas);
        var insideX = !ConsiderWidth || (canvas[0].X <= own[0].X && canvas[2].X >= own[2].X);
        var insideY = !ConsiderHeight || (canvas[0].Y <= own[0].Y && canvas[2].Y >= own[2].Y);
        return insideX && insideY;
    }
}
