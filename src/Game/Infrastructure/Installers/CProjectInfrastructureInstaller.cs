using Application.Time;
using Infrastructure.TcpClient;
using ServerData;
using ZelkorEngine;

namespace Infrastructure.Installers;

/// <summary>The project's server client, hit dispatcher, server clock and, when the application has one, bundle manager.</summary>
public sealed class CProjectInfrastructureInstaller : CBaseDiInstaller
{
    /// <summary>The set-up of the project context; the bundle manager comes from it.</summary>
    public CProjectContextSetup? Setup { get; set; }

    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.Bind<CServerClient>().ToSelf().AsSingle().NonLazy();
        if (Setup?.GetBundleManager(GameObject.World) is { } bundleManager)
        {
            Container.Bind<IBundleManager>().FromInstance(bundleManager).AsSingle();
        }

        Container.Bind<IHitDispatcher, CHitsDispatcher>().To<CHitsDispatcher>().AsSingle().NonLazy();
        Container.Bind<IServerTime, CServerTime>().To<CServerTime>().AsSingle().NonLazy();
    }
}
