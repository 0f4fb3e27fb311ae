/*
 * Wires a dependency container that can build a player without a network. The constructor binds
 * the services one by one, then lets CUserModelBindings add the user model on top of the same bus,
 * mapper, provider and clock. Build comes after that: it hands the filled container to the
 * provider, which creates the user from the record. Callers reach the shared instances through the
 * four properties.
 */
using Application.Configs;
using Application.ServerHitter;
using Application.Time;
using Application.User;
using Infrastructure.Installers;
using Infrastructure.Mappers;
using Selk.Platform.DependencyInjection;
using ServerData.Configs;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Cosmetics;
using ServerData.Configs.Episodes;
using ServerData.Configs.WinStreak;
using ServerData.Configs.General;
using ServerData.Dto;
using ServerData;
using ServiceEngine.Analytics;
using ServiceEngine.RemoteConfig;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.Client.Scenes;

/// <summary>A player built from a record in code, with the user model's bindings over showcase stand-ins (no server, no analytics).</summary>
internal sealed class ShowcaseUser
{
    public ShowcaseUser(IEventBus bus, ICtsProvider cts, ILogger logger)
    {
        // One framework instance serves three uses: the injection callback, the
        // IFrameworkComponentProcessor binding and the user model's bindings.
        var framework = new ShowcaseFramework();
        // Set before the first binding, so objects the container injects from here on are passed
        // to the framework.
        Container.InjectedObjectCallback = (instance, _) => framework.Process(instance);
        Container.BindInstance(bus);
        Container.BindInstance<IMapper>(Mapper);
        Container.BindInstance<IServerTime>(Time);
        Container.BindInstance<IAnalytics>(new CNullAnalytics());
        Container.BindInstance<ICrashlytics>(new ServiceEngine.Crashlytics.CNullCrashlytics());
        Container.BindInstance<IRemoteConfig>(new ShowcaseRemoteConfig());
        // Held in a local because the container and the hit builder must share the same
        // dispatcher.
        var dispatcher = new ShowcaseHitDispatcher();
        Container.BindInstance<IHitDispatcher>(dispatcher);
        Container.BindInstance(new CHitBuilder(Provider, dispatcher, Time, cts));
        Container.BindInstance(cts);
        Container.BindInstance<IFacebookAvatarGateway>(new Infrastructure.Social.CNullFacebookAvatarGateway());
        Container.BindInstance(logger);
        Container.BindInstance(new CDebugConfig());
        Container.BindInstance(Provider);
        Container.BindInstance<IFrameworkComponentProcessor>(framework);
        CUserModelBindings.Install(Container, bus, Mapper, framework, Provider, Time, new CWinStreakConfig());
    }

    /// <summary>
    /// The property initialisers run before the constructor body, which is why the constructor can
    /// already use all four.
    /// </summary>
    public DiContainer Container { get; } = new();

    public CMapper Mapper { get; } = new();

    public Infrastructure.TcpClient.CServerTime Time { get; } = new();

    public CUserProvider Provider { get; } = new();

    /// <summary>Builds the player of <paramref name="dto"/> as the current user.</summary>
    public CUser Build(CUserDto dto) => Provider.CreateNewUserData(dto, Container);
}
