namespace Selk.Platform.Rendering;

/// <summary>Ids of the shader properties the platform's programs read.</summary>
public static class ShaderIds
{
    /// <summary>"_BaseColor": the surface colour.</summary>
    public static readonly int BaseColor = Shader.PropertyToID("_BaseColor");

    /// <summary>"_Color": the surface colour of older shaders, read when "_BaseColor" is not set.</summary>
    public static readonly int Color = Shader.PropertyToID("_Color");

    /// <summary>"_TintColor": a colour multiplied in.</summary>
    public static readonly int TintColor = Shader.PropertyToID("_TintColor");

    /// <summary>"_BaseMap": the surface texture.</summary>
    public static readonly int BaseMap = Shader.PropertyToID("_BaseMap");

    /// <summary>"_MainTex": the surface texture of older shaders and the source of full-screen passes.</summary>
    public static readonly int MainTex = Shader.PropertyToID("_MainTex");

    /// <summary>"_GrayscaleAmount": 0 full colour, 1 fully grey (with the "_GRAYSCALE" keyword).</summary>
    public static readonly int GrayscaleAmount = Shader.PropertyToID("_GrayscaleAmount");

    /// <summary>"_TileCount": how many marks the generator-marks program draws.</summary>
    public static readonly int TileCount = Shader.PropertyToID("_TileCount");

    /// <summary>"_ActiveCount": how many of the marks are lit.</summary>
    public static readonly int ActiveCount = Shader.PropertyToID("_ActiveCount");

    /// <summary>"_CuttingPlane": the episode program's plane (x, y, z normal, w offset) between its two looks.</summary>
    public static readonly int CuttingPlane = Shader.PropertyToID("_CuttingPlane");

    /// <summary>"_TintColor_wave": the tint of the second look.</summary>
    public static readonly int TintColorWave = Shader.PropertyToID("_TintColor_wave");

    /// <summary>"_BaseMap_wave": the texture of the second look.</summary>
    public static readonly int BaseMapWave = Shader.PropertyToID("_BaseMap_wave");

    /// <summary>"_BlendNoise": the noise texture that roughens the seam.</summary>
    public static readonly int BlendNoise = Shader.PropertyToID("_BlendNoise");

    /// <summary>"_BlendNoiseScale": how many noise tiles a world unit holds.</summary>
    public static readonly int BlendNoiseScale = Shader.PropertyToID("_BlendNoiseScale");

    /// <summary>"_BlendNoiseRampSize": the width of the coloured seam in world units.</summary>
    public static readonly int BlendNoiseRampSize = Shader.PropertyToID("_BlendNoiseRampSize");

    /// <summary>"_BlendNoiseRampColor": the colour of the seam.</summary>
    public static readonly int BlendNoiseRampColor = Shader.PropertyToID("_BlendNoiseRampColor");

    /// <summary>"_PixelOffset": the Kawase blur's sample offset in source pixels.</summary>
    public static readonly int PixelOffset = Shader.PropertyToID("_PixelOffset");

    /// <summary>"_BlitTexture": the source of a clip-space mesh drawn through a material whose own "_MainTex" is not set.</summary>
    public static readonly int BlitTexture = Shader.PropertyToID("_BlitTexture");

    /// <summary>"_PlanarReflectionsTexture": the screen-space reflection a reflective floor mixes in (a global, as a rule).</summary>
    public static readonly int PlanarReflectionsTexture = Shader.PropertyToID("_PlanarReflectionsTexture");

    /// <summary>"_ReflectionStrength": how much of the reflection a reflective floor shows, 0–1.</summary>
    public static readonly int ReflectionStrength = Shader.PropertyToID("_ReflectionStrength");

    /// <summary>"_AlphaTex": the texture the alpha is restored from.</summary>
    public static readonly int AlphaTex = Shader.PropertyToID("_AlphaTex");

    /// <summary>"_EffectAmount": how grey the UI effect shader draws, 0–1.</summary>
    public static readonly int EffectAmount = Shader.PropertyToID("_EffectAmount");
}
