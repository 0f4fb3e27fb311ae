using Application.Configs;
using Application.GameModes;
using Application.GameModes.Rewards;
using Application.ServerHitter;
using Application.User;
using Game.Tests.GameModes.Rewards;
using Game.Tests.Menus;
using Game.Tests.User;
using Infrastructure.LiveEvents;
using Selk.Platform.DependencyInjection;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.GoodsSort;

/// <summary>
/// What a goods-sort level's start stands on in the project: the win-streak table, a wire mapper of consumables, a
/// hit builder over a recording dispatcher, and the won-level reward handler (made, not started) that keeps the
/// level's identifier.
/// </summary>
internal sealed class LevelStartServices
{
    public LevelStartServices(CUserProvider users, IEventBus bus, CEventSystem events, ICtsProvider cts)
    {
        Mapper.AddMap<IValueEntity, IValueEntityDto>(e => e is CConsumableValueEntity c ? new CConsumableValueEntityDto { Id = c.Id, Count = c.Count } : null);
        HitBuilder = new CHitBuilder(users, Dispatcher, Time, cts);
        RewardHandler = new CGameModeSuccessRewardHandler(
            new CDartsTournamentEventHandler(users, Time), new CStorageWarsEventHandler(users, Time), new CMoonMissionEventHandler(users, Time),
            new CRacingEventHandler(users, Time), new RewardsWorld.FakeBar(), new CRewardMultiplierHandler(users, Time), new CTripleMatchItemConfigs(),
            new CTripleMatchConfig(), new CGoodsSortConfig(), new CSuperFlashesHandler(users, bus, new TripleMatch.Flow.NoStartupQueue()), new RewardsWorld.RecordingValidator(),
            users, events, new FakeMenuManager(), cts, bus, HitBuilder, Time, new CDebugConfig(), new CLogger());
    }

    public FakeServerTime Time { get; } = new() { Now = 1_718_000_000_000 };

    public RecordingDispatcher Dispatcher { get; } = new();

    public CMapper Mapper { get; } = new();

    public CHitBuilder HitBuilder { get; }

    public CGameModeSuccessRewardHandler RewardHandler { get; }

    public CWinStreakConfig WinStreakConfig { get; } = new();

    /// <summary>The start-level hits sent, in order.</summary>
    public List<CStartLevelRequest> StartHits => Dispatcher.Hits.Select(h => h.Hit).OfType<CStartLevelRequest>().ToList();

    /// <summary>Binds the services into <paramref name="project"/>.</summary>
    public void Bind(DiContainer project)
    {
        project.BindInstance(WinStreakConfig);
        project.BindInstance<IMapper>(Mapper);
        project.BindInstance(HitBuilder);
        project.BindInstance(RewardHandler);
    }
}
