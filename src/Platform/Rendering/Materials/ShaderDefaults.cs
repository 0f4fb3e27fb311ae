/*
 * Supplies the last fallback of Material.GetValue, tried after the material's own values and the
 * globals, from one table keyed by property id whatever the shader.
 */
using System.Numerics;

namespace Selk.Platform.Rendering;

/// <summary>What a property reads before anything sets it (white for colours that multiply in).</summary>
internal static class ShaderDefaults
{
    /// <summary>
    /// Floats sit in X, so GetFloat reads a UnitX default as 1.
    /// </summary>
    private static readonly Dictionary<int, Vector4> Values = new()
    {
        [ShaderIds.BaseColor] = Vector4.One,
        [ShaderIds.Color] = Vector4.One,
        [ShaderIds.TintColor] = Vector4.One,
        [ShaderIds.TintColorWave] = Vector4.One,
        [ShaderIds.BlendNoiseScale] = Vector4.UnitX,
        [ShaderIds.BlendNoiseRampSize] = new(0.05f, 0f, 0f, 0f),
        [ShaderIds.BlendNoiseRampColor] = Vector4.One,
        [ShaderIds.PixelOffset] = Vector4.UnitX,
        [ShaderIds.CuttingPlane] = new(0f, 1f, 0f, 0f),
    };

    public static bool TryGet(int id, out Vector4 value) => Values.TryGetValue(id, out value);
}
