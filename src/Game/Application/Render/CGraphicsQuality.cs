using Application.Configs;
using Selk.Platform.Rendering;
using ZelkorEngine;

namespace Application.Render;

/// <summary>
/// Picks the run's graphics quality once, from the device's memory and system version, and sets the render
/// pipeline up for it: render scale, multisampling, the main light's shadow map size and the global low-quality
/// shader switch. All of it happens when it is made; afterwards it only answers <see cref="Quality"/>.
/// </summary>
public sealed class CGraphicsQuality
{
    /// <summary>Memory at or below this many MB gives Low.</summary>
    public const int LowMemoryMb = 4096;

    /// <summary>Memory above this many MB, on a recent enough system, gives High.</summary>
    public const int HighMemoryMb = 6144;

    /// <summary>The lowest Android SDK level that may run High.</summary>
    public const int HighSdkLevel = 31;

    /// <summary>The fewest screen rows High renders.</summary>
    public const int HighMinimumRows = 920;

    /// <summary>The main light's shadow map size at Low.</summary>
    public const int LowShadowResolution = 512;

    private readonly SGraphicsDevice _device;
    private readonly QualitySettings _pipeline;
    private readonly CPlatformFlags _flags;
    private readonly CDebugConfig _debugConfig;

    /// <summary>Chooses the quality of <paramref name="device"/> and applies it to <paramref name="pipeline"/>.</summary>
    public CGraphicsQuality(SGraphicsDevice device, QualitySettings pipeline, CPlatformFlags flags, CDebugConfig debugConfig)
    {
        _device = device;
        _pipeline = pipeline ?? throw new ArgumentNullException(nameof(pipeline));
        _flags = flags ?? throw new ArgumentNullException(nameof(flags));
        _debugConfig = debugConfig ?? throw new ArgumentNullException(nameof(debugConfig));
        DetermineQuality();
        SetDownSample();
        SetAA();
        SetShadowResolution();
        SetShaderQuality();
    }

    /// <summary>The chosen level.</summary>
    public EGraphicsQuality Quality { get; set; }

    /// <summary>True when the device has more than <see cref="LowMemoryMb"/> MB.</summary>
    public bool UseMediumSettings() => _device.SystemMemoryMb > LowMemoryMb;

    /// <summary>The level of a device with <paramref name="memoryMb"/> MB on SDK level <paramref name="sdkLevel"/> (null: none).</summary>
    public static EGraphicsQuality QualityOf(int memoryMb, int? sdkLevel)
    {
        if ((sdkLevel is null || sdkLevel >= HighSdkLevel) && memoryMb > HighMemoryMb)
        {
            return EGraphicsQuality.High;
        }

        return memoryMb <= LowMemoryMb ? EGraphicsQuality.Low : EGraphicsQuality.Medium;
    }

    /// <summary>The render scale of <paramref name="quality"/> on a screen <paramref name="screenHeight"/> pixels high.</summary>
    public static float RenderScaleOf(EGraphicsQuality quality, int screenHeight) => quality switch
    {
        EGraphicsQuality.Low => 0.65f,
        EGraphicsQuality.Medium => 0.75f,
        EGraphicsQuality.High => screenHeight > 0 ? MathF.Max(0.75f * screenHeight, HighMinimumRows) / screenHeight : 1f,
        _ => throw new ArgumentOutOfRangeException(nameof(quality), quality, "no render scale for this quality"),
    };

    /// <summary>The multisample count of <paramref name="quality"/> with a graphics device of <paramref name="vendor"/>.</summary>
    public static int SamplesOf(EGraphicsQuality quality, string vendor) => quality switch
    {
        EGraphicsQuality.Low => vendor.Contains("mali", StringComparison.OrdinalIgnoreCase) ? 4 : 2,
        EGraphicsQuality.Medium or EGraphicsQuality.High => 4,
        _ => throw new ArgumentOutOfRangeException(nameof(quality), quality, "no multisample count for this quality"),
    };

    /// <summary>The same decision on iOS as on Android.</summary>
    public EGraphicsQuality DetermineIosQuality() => QualityOf(_device.SystemMemoryMb, _device.AndroidSdkLevel);

    private void DetermineQuality() =>
        Quality = _flags.IsEditor ? _debugConfig.GraphicsQuality : QualityOf(_device.SystemMemoryMb, _device.AndroidSdkLevel);

    private void SetDownSample() => _pipeline.RenderScale = _flags.IsEditor ? 1f : RenderScaleOf(Quality, _device.ScreenHeight);

    private void SetAA() => _pipeline.AntiAliasing = SamplesOf(Quality, _device.GraphicsVendor ?? string.Empty);

    private void SetShadowResolution()
    {
        if (Quality == EGraphicsQuality.Low)
        {
            _pipeline.ShadowResolution = LowShadowResolution;
        }
    }

    private void SetShaderQuality()
    {
        if (Quality == EGraphicsQuality.Low)
        {
            Shader.EnableKeyword(ShaderKeywords.LowQuality);
        }
        else
        {
            Shader.DisableKeyword(ShaderKeywords.LowQuality);
        }
    }
}
