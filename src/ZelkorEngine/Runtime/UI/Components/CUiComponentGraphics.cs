using Selk.Platform.Maths;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>The wrapper of a UI graphic (an image or a text): colour writes go through a cache.</summary>
public abstract class CUiComponentGraphics<T> : CUiBaseComponent<T>, IUiComponentGraphics
    where T : Graphic
{
    private Graphic? _graphics;
    private Color _currentColor;
    private Color _defaultColor;

    /// <inheritdoc />
    public virtual Color Color => _currentColor;

    /// <inheritdoc />
    public virtual Color DefaultColor => _defaultColor;

    /// <summary>The cached alpha.</summary>
    public float Alpha => _currentColor.A;

    /// <inheritdoc />
    public virtual bool RaycastTarget
    {
        get => Graphic.RaycastTarget;
        set => Graphic.RaycastTarget = value;
    }

    private Graphic Graphic => _graphics ?? Component;

    /// <summary>Finds the graphic and takes its present colour as the cache and the default.</summary>
    public override void Construct()
    {
        base.Construct();
        _graphics = Component;
        _currentColor = _graphics.Color;
        _defaultColor = _currentColor;
    }

    /// <inheritdoc />
    public virtual void SetColor(Color color, bool setAlpha)
    {
        if (!setAlpha)
        {
            if (CUiComponentMath.RgbEquals(color, _currentColor))
            {
                return;
            }

            Write(color.WithAlpha(_currentColor.A));
            return;
        }

        if (CUiComponentMath.Approximately(color.A, _currentColor.A) && CUiComponentMath.RgbEquals(color, _currentColor))
        {
            return;
        }

        Write(color);
    }

    /// <summary>Writes the colour whole, without comparing.</summary>
    public void SetColor(Color color) => Write(color);

    /// <summary>Writes the cached colour with a new alpha (0 at or below 5e-5) when the alpha changes.</summary>
    public void SetAlpha(float value)
    {
        value = CUiComponentMath.CleanAlpha(value);
        if (CUiComponentMath.Approximately(value, _currentColor.A))
        {
            return;
        }

        Write(_currentColor.WithAlpha(value));
    }

    /// <summary>Writes the default colour, without comparing.</summary>
    public void ResetColor() => Write(_defaultColor);

    /// <summary>Takes the graphic's present colour as the cache, after something else may have changed it.</summary>
    public void RefreshCachedValues() => _currentColor = Graphic.Color;

    /// <inheritdoc />
    public virtual void CrossFadeRendererColor(Color color, float duration, bool setAlpha) =>
        Graphic.CrossFadeColor(color, duration, ignoreTimeScale: true, useAlpha: setAlpha);

    private void Write(Color color)
    {
        _currentColor = color;
        Graphic.Color = color;
    }
}
