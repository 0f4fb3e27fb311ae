using Selk.Platform.Maths;

namespace ZelkorEngine;

/// <summary>Anything that can be coloured as a whole: one graphic's wrapper or a group of them.</summary>
public interface IUiComponentGraphics
{
    /// <summary>The colour last written.</summary>
    Color Color { get; }

    /// <summary>The colour the graphics had to begin with.</summary>
    Color DefaultColor { get; }

    /// <summary>Whether the graphics catch pointers.</summary>
    bool RaycastTarget { get; set; }

    /// <summary>Writes the colour when it differs from the cached one; its alpha only when <paramref name="setAlpha"/> is set.</summary>
    void SetColor(Color color, bool setAlpha);

    /// <summary>Fades the renderer tint (multiplied with the colour) to <paramref name="color"/> over unscaled seconds.</summary>
    void CrossFadeRendererColor(Color color, float duration, bool setAlpha);
}
