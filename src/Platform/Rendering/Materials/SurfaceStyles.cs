/*
 * Turns a material's properties and keywords into the flat set of values a backend draws with.
 * From first fills what is common to all programs, then adds the extra values of the few programs
 * that read more. Textures become handles of the given backend, so a style belongs to the backend
 * it was resolved for. Transparency follows the material's own render queue, not its program.
 */
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>Reads a material into the <see cref="SurfaceStyle"/> its program needs; no allocation.</summary>
public static class SurfaceStyles
{
    /// <summary>The style of <paramref name="material"/> on <paramref name="backend"/>.</summary>
    public static SurfaceStyle From(Material material, IRenderBackend backend)
    {
        ArgumentNullException.ThrowIfNull(material);
        var program = material.Shader.Program;
        // Color is used only when the material sets it and does not set BaseColor; with both or
        // neither set, BaseColor is read.
        var baseColor = material.HasOwnValue(ShaderIds.BaseColor) || !material.HasOwnValue(ShaderIds.Color)
            ? material.GetColor(ShaderIds.BaseColor)
            : material.GetColor(ShaderIds.Color);
        var color = Multiply(baseColor, material.GetColor(ShaderIds.TintColor));
        var texture = material.GetTexture(ShaderIds.BaseMap) ?? material.GetTexture(ShaderIds.MainTex);
        var style = new SurfaceStyle
        {
            Program = program,
            Color = color,
            Texture = Handle(texture, backend),
            Transparent = material.RenderQueue >= RenderQueue.Transparent,
            Grayscale = Grey(material),
            LowQuality = material.IsKeywordActive(ShaderKeywords.LowQuality),
        };

        // Programs without a case keep the SurfaceStyle defaults for the extra values, such as a
        // NoiseScale of 1. The episode's WaveColor starts from baseColor rather than color, so
        // TintColor affects only the plain look.
        return program switch
        {
            ShaderProgram.Episode => style with
            {
                WaveColor = Multiply(baseColor, material.GetColor(ShaderIds.TintColorWave)),
                WaveTexture = Handle(material.GetTexture(ShaderIds.BaseMapWave), backend),
                CuttingPlane = material.GetVector(ShaderIds.CuttingPlane),
                Noise = Handle(material.GetTexture(ShaderIds.BlendNoise), backend),
                NoiseScale = material.GetFloat(ShaderIds.BlendNoiseScale),
                RampSize = material.GetFloat(ShaderIds.BlendNoiseRampSize),
                RampColor = material.GetColor(ShaderIds.BlendNoiseRampColor),
                MaterialBlend = material.IsKeywordActive(ShaderKeywords.MaterialBlend),
                ClipSource = material.IsKeywordActive(ShaderKeywords.ClipSource),
                ClipTarget = material.IsKeywordActive(ShaderKeywords.ClipTarget),
            },
            ShaderProgram.ReflectiveFloor => style with
            {
                ReflectionTexture = Handle(material.GetTexture(ShaderIds.PlanarReflectionsTexture), backend),
                ReflectionStrength = Math.Clamp(material.GetFloat(ShaderIds.ReflectionStrength), 0f, 1f),
            },
            ShaderProgram.GeneratorMarks => style with
            {
                TileCount = material.GetFloat(ShaderIds.TileCount),
                ActiveCount = material.GetFloat(ShaderIds.ActiveCount),
            },
            _ => style,
        };
    }

    private static float Grey(Material material)
    {
        var amount = material.IsKeywordActive(ShaderKeywords.Grayscale) ? material.GetFloat(ShaderIds.GrayscaleAmount) : 0f;
        // The larger amount wins rather than the sum: 0.4 from the keyword and 0.7 from the effect
        // give 0.7. With the keyword off, the effect amount alone decides.
        if (material.Shader.GreysByEffectAmount)
        {
            amount = MathF.Max(amount, material.GetFloat(ShaderIds.EffectAmount));
        }

        return Math.Clamp(amount, 0f, 1f);
    }

    /// <summary>
    /// A missing or destroyed texture becomes the default handle, so GetHandle is not called on it.
    /// </summary>
    private static TextureHandle Handle(Texture? texture, IRenderBackend backend) =>
        texture is null || texture.IsDestroyed ? default : texture.GetHandle(backend);

    private static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
