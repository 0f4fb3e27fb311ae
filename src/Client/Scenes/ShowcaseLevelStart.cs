using Application.Configs;
using Application.GameModes;
using Application.GameModes.Rewards;
using Application.ServerHitter;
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
        var rewards = new CGameModeSuccessRewardHandler(
            new CDartsTournamentEventHandler(users, time), new CStorageWarsEventHandler(users, time), new CMoonMissionEventHandler(users, time),
            new CRacingEventHandler(users, time), new UI.TrayIcons.CLiveEventTrayIconsBarHandler(), new CRewardMultiplierHandler(users, time),
            new CTripleMatchItemConfigs(), new CTripleMatchConfig(), new CGoodsSortConfig(), new CSuperFlashesHandler(users, bus, new ShowcaseStartupQueue()),
            new ShowcaseUserValidator(), users, events, new ShowcaseNoMenus(), cts, bus, hits, time, new CDebugConfig(), logger);
        c.Bind<CWinStreakConfig>().FromInstance(new CWinStreakConfig()).AsSingle();
        c.Bind<IMapper>().To<CMapper>().AsSingle();
        c.Bind<CHitBuilder>().FromInstance(hits).AsSingle();
        c.Bind<CGameModeSuccessRewardHandler>().FromInstance(rewards).AsSingle();
    }
}
