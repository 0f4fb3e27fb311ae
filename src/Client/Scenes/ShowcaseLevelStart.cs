using Application.Configs;
using Application.GameModes;
using Application.GameModes.Rewards;
using Application.ServerHitter;
using Application.Time;
using Application.User;
using Infrastructure.LiveEvents;
using Selk.Platform.DependencyInjection;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.Client.Scenes;

/// <summary>
/// What a goods-sort level's start stands on in a showcase project without a server: the win-streak table, a wire
/// mapper, a hit builder whose hits go nowhere, and the won-level reward handler that keeps the level's identifier.
/// </summary>
internal static class ShowcaseLevelStart
{
    /// <summary>Binds the services into the project container <paramref name="c"/>.</summary>
    public static void Bind(DiContainer c, CUserProvider users, IEventBus bus, CEventSystem events, ICtsProvider cts, ILogger logger)
    {
        var time = new Infrastructure.TcpClient.CServerTime();
        var hits = new CHitBuilder(users, new ShowcaseHitDispatcher(), time, cts);
        c.Bind<CWinStreakConfig>().FromInstance(new CWinStreakConfig()).AsSingle();
        c.Bind<IMapper>().To<CMapper>().AsSingle();
        c.Bind<CHitBuilder>().FromInstance(hits).AsSingle();
        c.Bind<CGameModeSuccessRewardHandler>().FromInstance(RewardHandler(users, time, bus, events, cts, hits, logger)).AsSingle();
    }

    /// <summary>
    /// The won-level reward handler over the live events the player has, with no menus and no user checks; made, not
    /// started, which is all a level's start asks of it (it keeps the level's identifier).
    /// </summary>
    public static CGameModeSuccessRewardHandler RewardHandler(
        CUserProvider users, IServerTime time, IEventBus bus, CEventSystem events, ICtsProvider cts, CHitBuilder hits, ILogger logger) =>
        new(
            new CDartsTournamentEventHandler(users, time), new CStorageWarsEventHandler(users, time), new CMoonMissionEventHandler(users, time),
            new CRacingEventHandler(users, time), new UI.TrayIcons.CLiveEventTrayIconsBarHandler(), new CRewardMultiplierHandler(users, time),
            new CTripleMatchItemConfigs(), new CTripleMatchConfig(), new CGoodsSortConfig(), new CSuperFlashesHandler(users, bus, new ShowcaseStartupQueue()),
            new ShowcaseUserValidator(), users, events, new ShowcaseNoMenus(), cts, bus, hits, time, new CDebugConfig(), logger);
}
