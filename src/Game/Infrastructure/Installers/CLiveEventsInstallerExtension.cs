using Application.User;
using Infrastructure.LiveEvents;
using Selk.Platform.DependencyInjection;
using UI.TrayIcons;

namespace Infrastructure.Installers;

/// <summary>The base-scene bindings of the live-event handlers, for the base-scene installer to call.</summary>
public static class CLiveEventsInstallerExtension
{
    /// <summary>
    /// The darts, storage-wars, moon-mission, racing and road-trip handlers under their handler interfaces, the tray-icons
    /// bar's order and the darts multiplier commands' answer, made at once.
    /// </summary>
    public static void InstallLiveEventHandlers(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<ILiveEventHandler<CDartsTournamentLiveEventContent>, CDartsTournamentEventHandler>().To<CDartsTournamentEventHandler>().AsSingle().NonLazy();
        container.Bind<ILiveEventHandler<CStorageWarsLiveEventContent>, CStorageWarsEventHandler>().To<CStorageWarsEventHandler>().AsSingle().NonLazy();
        container.Bind<ILiveEventHandler<CMoonMissionLiveEventContent>, CMoonMissionEventHandler>().To<CMoonMissionEventHandler>().AsSingle().NonLazy();
        container.Bind<ILiveEventHandler<CRacingEventContent>, CRacingEventHandler>().To<CRacingEventHandler>().AsSingle().NonLazy();
        container.Bind<ILiveEventHandler<CRoadTripEventContent>, CRoadTripEventHandler>().To<CRoadTripEventHandler>().AsSingle().NonLazy();
        container.Bind<ILiveEventTrayIconsBarHandler>().To<CLiveEventTrayIconsBarHandler>().AsSingle();
        container.Bind<CDartsTournamentMultiplierCommandHandler>().ToSelf().AsSingle().NonLazy();
    }
}
