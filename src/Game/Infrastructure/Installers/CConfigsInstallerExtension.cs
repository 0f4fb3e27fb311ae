using Application.BaseConfigs;
using Application.Configs;
using Application.Render;
using Application.Seasons;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Rendering;
using ZelkorEngine;

namespace Infrastructure.Installers;

/// <summary>The bindings of the resource configs and the graphics quality (project) and of the season table (base scene).</summary>
public static class CConfigsInstallerExtension
{
    /// <summary>Binds <paramref name="configs"/> as the one resource-config asset and queues it for injection, so the framework constructs its tables.</summary>
    public static void InstallResourceConfigs(this DiContainer container, CResourceConfigs configs)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(configs);
        container.Bind<CResourceConfigs>().FromInstance(configs).AsSingle().NonLazy();
        container.QueueForInject(configs);
    }

    /// <summary>Chooses the graphics quality of <paramref name="device"/> now, applies it to <paramref name="pipeline"/> and binds it; the debug settings come from the container when bound.</summary>
    public static CGraphicsQuality InstallGraphicsQuality(this DiContainer container, SGraphicsDevice device, QualitySettings pipeline, CPlatformFlags flags)
    {
        ArgumentNullException.ThrowIfNull(container);
        var quality = new CGraphicsQuality(device, pipeline, flags, container.TryResolve<CDebugConfig>() ?? CDebugConfig.InstanceOrDefault);
        container.BindInstance(quality);
        return quality;
    }

    /// <summary>Binds the season table as the one <see cref="CSeasonConfigsBase"/>.</summary>
    public static void InstallSeasons(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<CSeasonConfigsBase>().To<CSeasonConfigs>().AsSingle();
    }
}
