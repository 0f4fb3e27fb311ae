using Application.GameModeData;
using Application.Save;
using Application.Signals;
using Application.Signals.GoodsSort;
using Application.TripleMatch.Level;
using Application.User;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Answers the save handler's request with the running goods-sort level: the envelope of the level's running values
/// around the board's payload. It answers with no envelope before the level has started, after a confirmed loss,
/// for a player below level 2, while another mode runs and while a booster sequence plays (a shuffle caught half-way
/// would write a board with shelves already emptied), so the file keeps its last save then.
/// </summary>
public sealed class CSaveGameDataProvider : IInitializable
{
    /// <summary>The envelope's format version.</summary>
    public const int SaveVersion = CSaveGameHandler.SaveVersion;

    /// <summary>The lowest player level that has a goods-sort level saved.</summary>
    public const int MinimumPlayerLevel = 2;

    private readonly CGoodsSortItemTypeProvider _itemTypeProvider;
    private readonly IFreeZeTimeBoosterHandler _freezeTimeBoosterHandler;
    private readonly IGameModeManager _gameModeManager;
    private readonly CActiveShelves _activeShelves;
    private readonly CUserProvider _userProvider;
    private readonly CGameTimer _gameTimer;
    private readonly CBoosterHandler _boosterHandler;
    private readonly IEventBus _eventBus;
    private readonly IUsedRevivesCountProvider? _usedRevivesCountProvider;
    private bool _gameStarted;
    private bool _gameLost;

    /// <summary>
    /// Takes the level's services. Without a revive counter in the scene (the revive flow not bound) the level has
    /// used no revives.
    /// </summary>
    public CSaveGameDataProvider(
        CGoodsSortItemTypeProvider itemTypeProvider, IFreeZeTimeBoosterHandler freezeTimeBoosterHandler, IGameModeManager gameModeManager,
        CActiveShelves activeShelves, CUserProvider userProvider, CGameTimer gameTimer, CBoosterHandler boosterHandler, IEventBus eventBus,
        IUsedRevivesCountProvider? usedRevivesCountProvider = null)
    {
        _itemTypeProvider = itemTypeProvider;
        _freezeTimeBoosterHandler = freezeTimeBoosterHandler;
        _gameModeManager = gameModeManager;
        _activeShelves = activeShelves;
        _userProvider = userProvider;
        _gameTimer = gameTimer;
        _boosterHandler = boosterHandler;
        _eventBus = eventBus;
        _usedRevivesCountProvider = usedRevivesCountProvider;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.AddTaskHandler<CGetSavedGameDataRequest, CGetSavedGameDataResponse<IGameModeSaveData>>(_ => GetSavedGameData());
        _eventBus.Subscribe<CGameModeActivatedSignal>(_ => _gameStarted = false);
        _eventBus.Subscribe<CStartGameSignal>(OnStartGame);
        _eventBus.Subscribe<CGameModeLostSignal>(_ => _gameLost = true);
    }

    /// <summary>The running level's envelope, or an answer without one when saving is not allowed now.</summary>
    public CGetSavedGameDataResponse<IGameModeSaveData> GetSavedGameData()
    {
        if (!IsValidToSaveGame() || _boosterHandler.PlayingBoosterAnimation || _gameModeManager.CurrentGameModeData is not CGoodsSortGameModeData data)
        {
            return new CGetSavedGameDataResponse<IGameModeSaveData>(null);
        }

        var payload = new CGoodsSortSaveData
        {
            Shelves = _activeShelves.GetShelvesSaveData(),
            ItemShelves = _activeShelves.GetBasicItemShelvesSaveData(),
            ManualItemVisuals = ManualItemVisuals(data),
            SpecialItemsCollected = SpecialItemsCollected(),
            StartsCollected = _eventBus.ProcessTask<CActiveShelvesInfoRequest, CActiveShelvesInfoResponse>(new CActiveShelvesInfoRequest())?.CollectedStars ?? 0,
        };
        var boosters = new CSavedBooster[data.UsedPreBoosters.Length];
        for (var i = 0; i < boosters.Length; i++)
        {
            boosters[i] = new CSavedBooster(data.UsedPreBoosters[i].Id, data.UsedPreBoosters[i].IsInfinity);
        }

        return new CGetSavedGameDataResponse<IGameModeSaveData>(new CSavedGameData<IGameModeSaveData>
        {
            SaveVersion = SaveVersion,
            RemainingTimeInSecs = (int)_gameTimer.RemainingTime.Value,
            UsedRevives = _usedRevivesCountProvider?.Count ?? 0,
            UsedPreBoosters = boosters,
            Multiplier = data.Multiplier,
            LevelStartTime = data.ServerStartTimeInMs,
            RemainingFreezeTime = _freezeTimeBoosterHandler.GetRemainingDurationInSeconds(),
            HaveInfinityLives = data.HaveInfinityLives,
            BattlePassSeason = data.BattlePassSeason,
            InfinityEventSeason = data.InfinityEventSeason,
            TimeBonusMultiplier = data.TimeBonusMultiplier,
            AdBonusClaimed = data.AdBonusClaimed,
            GameModeData = payload,
        });
    }

    /// <summary>The level has started and not been lost since, and the player (when there is one) is at level 2 or above.</summary>
    private bool IsValidToSaveGame() =>
        _gameStarted && !_gameLost && (_userProvider.User is not { } user || user.Progress.Level.LocalValue >= MinimumPlayerLevel);

    private void OnStartGame(CStartGameSignal signal)
    {
        if (signal.GameModeData.Id != EGameMode.GoodsSort)
        {
            return;
        }

        _gameStarted = true;
        _gameLost = false;
    }

    /// <summary>The look of each standard id on the board, in the order the ids first appear.</summary>
    private List<SManualItemVisual> ManualItemVisuals(CGoodsSortGameModeData data)
    {
        var seen = new HashSet<EGoodsSortItemId>();
        var visuals = new List<SManualItemVisual>();
        foreach (var row in _activeShelves.GetAllItemShelvesSaveData())
        {
            foreach (var id in row.Items)
            {
                if (id != EGoodsSortItemId.None && _itemTypeProvider.GetItemType(id) != EGoodsSortItemType.Special && seen.Add(id))
                {
                    visuals.Add(new SManualItemVisual(id, data.GetItemVisual(id)));
                }
            }
        }

        return visuals;
    }

    private Dictionary<EGoodsSortItemId, int> SpecialItemsCollected()
    {
        var collected = new Dictionary<EGoodsSortItemId, int>();
        if (_eventBus.ProcessTask<CGetGoodsSortViewModelRequest, CGoodsSortViewModel>() is { } viewModel)
        {
            foreach (var (id, count) in viewModel.CollectedSpecialItems.Value)
            {
                collected[id] = count;
            }
        }

        return collected;
    }
}
