using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>
/// How a backend draws one mesh: the program and the values it reads, resolved from a material (textures as
/// backend handles). The default draws a lit white surface.
/// </summary>
public readonly record struct SurfaceStyle
{
    /// <summary>A lit surface of one colour.</summary>
    public SurfaceStyle(Color color)
    {
        Color = color;
    }

    /// <summary>The program.</summary>
    public ShaderProgram Program { get; init; }

    /// <summary>Surface colour × tint.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The surface texture; none samples white.</summary>
    public TextureHandle Texture { get; init; }

    /// <summary>Blended over what is behind (the transparent queue).</summary>
    public bool Transparent { get; init; }

    /// <summary>How grey the surface is drawn, 0–1.</summary>
    public float Grayscale { get; init; }

    /// <summary>The cheaper path of the programs.</summary>
    public bool LowQuality { get; init; }

    /// <summary>The second look's colour (episode program).</summary>
    public Color WaveColor { get; init; } = Color.White;

    /// <summary>The second look's texture (episode program).</summary>
    public TextureHandle WaveTexture { get; init; }

    /// <summary>The plane between the looks, world space (x, y, z normal, w offset); the second look shows on its positive side.</summary>
    public Vector4 CuttingPlane { get; init; }

    /// <summary>The noise texture roughening the seam.</summary>
    public TextureHandle Noise { get; init; }

    /// <summary>Noise tiles a world unit.</summary>
    public float NoiseScale { get; init; } = 1f;

    /// <summary>The seam's width in world units.</summary>
    public float RampSize { get; init; }

    /// <summary>The seam's colour.</summary>
    public Color RampColor { get; init; } = Color.White;

    /// <summary>The two looks are blended; otherwise only the plain one shows.</summary>
    public bool MaterialBlend { get; init; }

    /// <summary>The plain look's side is cut away.</summary>
    public bool ClipSource { get; init; }

    /// <summary>The second look's side is cut away.</summary>
    public bool ClipTarget { get; init; }

    /// <summary>The number of marks (generator-marks program).</summary>
    public float TileCount { get; init; }

    /// <summary>The number of lit marks.</summary>
    public float ActiveCount { get; init; }

    /// <summary>How far the outline program pushes the surface out, in the mesh's own units.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The Kawase blur's sample offset in source pixels.</summary>
    public float PixelOffset { get; init; }

    /// <summary>The reflection a reflective floor samples at its screen position.</summary>
    public TextureHandle ReflectionTexture { get; init; }

    /// <summary>How much of the reflection a reflective floor shows, 0–1.</summary>
    public float ReflectionStrength { get; init; }

    /// <summary>The texture the alpha is restored from.</summary>
    public TextureHandle AlphaTexture { get; init; }
}
