using Application.Cameras;
using Application.Time;
using Selk.Platform.DependencyInjection;

namespace Infrastructure.Installers;

/// <summary>The base-scene bindings of game time and cameras, for the base-scene installer to call.</summary>
public static class CTimeAndCamerasInstallerExtension
{
    /// <summary>The double-tap detector and the time-scale keeper, made at once.</summary>
    public static void InstallGameTime(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<CAnimationSkipHandler>().ToSelf().AsSingle().NonLazy();
        container.Bind<CGameTimeHandler>().ToSelf().AsSingle().NonLazy();
    }

    /// <summary>The main camera, made at once, and the orbit registry placed in the base scene.</summary>
    public static void InstallCameras(this DiContainer container, CCameraOrbits cameraOrbits)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(cameraOrbits);
        container.Bind<CMainCamera>().ToSelf().AsSingle().NonLazy();
        container.BindInstance(cameraOrbits);
    }
}
