using Application.GameModeData;
using Application.GameModes.Rewards;
using Application.ServerHitter;
using Application.Signals;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Tells the server that a fresh goods-sort level has begun: on the start signal of a level not resumed from the
/// saved-level file it sends the start-level hit at once, with the pre-level boosters taken, the level's start time,
/// whether an advert bonus was granted before the start, and a new level identifier that the won-level reward
/// handling keeps as the level in progress.
/// </summary>
public sealed class CGameStarter : IInitializable
{
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;
    private readonly CHitBuilder _hitBuilder;
    private readonly IGameModeManager _gameModeManager;
    private readonly CGameModeSuccessRewardHandler _rewardHandler;

    /// <summary>Creates the starter over the level bus, the wire mapper, the hit builder, the mode's data and the won-level reward handling.</summary>
    public CGameStarter(
        IEventBus eventBus, IMapper mapper, CHitBuilder hitBuilder, IGameModeManager gameModeManager, CGameModeSuccessRewardHandler rewardHandler)
    {
        _eventBus = eventBus;
        _mapper = mapper;
        _hitBuilder = hitBuilder;
        _gameModeManager = gameModeManager;
        _rewardHandler = rewardHandler;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CStartGameSignal>(OnStartGame);

    /// <summary>Sends the start-level hit of the current goods-sort level at once, under a new level identifier.</summary>
    public void SendStartGameServerHit(long levelStartTimeInMs, bool extraTimeAdSeen)
    {
        var data = _gameModeManager.GetGameModeData<CGoodsSortGameModeData>();
        var preBoosters = CPreBoosterEntities.ToConsumables(data.UsedPreBoosters);
        var usedPreBoosters = new IValueEntityDto[preBoosters.Length];
        for (var i = 0; i < preBoosters.Length; i++)
        {
            usedPreBoosters[i] = _mapper.Map<IValueEntity, IValueEntityDto>(preBoosters[i])
                ?? throw new InvalidOperationException($"The pre-level booster {preBoosters[i].Id} has no wire record.");
        }

        var levelUid = Guid.NewGuid().ToString("D");
        _rewardHandler.SetCurrentGuid(levelUid);
        var request = new CStartLevelRequest(usedPreBoosters, levelStartTimeInMs, extraTimeAdSeen, levelUid);
        _hitBuilder.GetBuilder(request).SetExecuteImmediately().BuildAndSend();
    }

    private void OnStartGame(CStartGameSignal signal)
    {
        if (signal.GameModeData is CGoodsSortGameModeData { SavedGameData: null } data)
        {
            SendStartGameServerHit(data.ServerStartTimeInMs, signal.ExtraTimeAdSeen);
        }
    }
}
