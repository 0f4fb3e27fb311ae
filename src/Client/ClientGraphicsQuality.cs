using System.Globalization;
using Application.Configs;
using Application.Render;
using Selk.Platform.Device;
using Selk.Platform.Rendering;
using ZelkorEngine;

namespace Selk.Client;

/// <summary>Chooses the run's graphics quality once at start, from the machine's memory and the driver's vendor, and applies it to the stored quality settings.</summary>
internal static class ClientGraphicsQuality
{
    /// <summary>The chosen quality, applied to <paramref name="settings"/>, with a line saying what it set.</summary>
    public static (CGraphicsQuality Quality, string Summary) Apply(IRenderBackend render, QualitySettings settings)
    {
        var device = new DeviceInfo(ApplicationFolders.ForUser("Selk")) { GraphicsDeviceVendor = render.GraphicsVendor };
        var quality = new CGraphicsQuality(
            new SGraphicsDevice(device.SystemMemorySize, CPlatformUtils.GetAndroidSDKLevel(), device.GraphicsDeviceVendor, render.Height),
            settings,
            CPlatformFlags.Current,
            CDebugConfig.InstanceOrDefault);
        var summary = string.Format(
            CultureInfo.InvariantCulture,
            "graphics quality {0} ({1} MB, vendor \"{2}\"): render scale {3:0.###}, {4} samples from the next start (this window: {5}), shadow map {6}, low-quality shading {7}",
            quality.Quality,
            device.SystemMemorySize,
            device.GraphicsDeviceVendor,
            settings.RenderScale,
            settings.AntiAliasing,
            settings.ActiveAntiAliasing,
            settings.ShadowResolution,
            Shader.IsKeywordEnabled(ShaderKeywords.LowQuality) ? "on" : "off");
        return (quality, summary);
    }
}
