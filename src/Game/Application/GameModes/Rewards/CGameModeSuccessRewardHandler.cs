/*
 * Turns the success signals of triple-match and goods-sort levels into waiting rewards. Initialize
 * subscribes the handlers; a mode signal adds the rewards carried by its data, while a level
 * signal adds the time bonus, season tokens and live-event rewards. These all go through
 * AddWaitingReward or into the particle counts. The level handlers also store the win's seasons,
 * items and merged count, because a later multiplier claim removes the multiplied kinds and
 * computes them again from those fields. ProcessActiveLevelFromUserInfo fills the same stores from
 * the player's active level record, or, when there is none, drops whatever has become invalid.
 */
using Application.Configs;
using Application.GameModeData;
using Application.Input;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.Time;
using Application.User;
using Infrastructure.LiveEvents;
using Selk.Platform.Async;
using Selk.Platform.Scenes;
using ServerData;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using ServerData.ValueEntities;
using Application.ServerHitter;
using ZelkorEngine;
using ZelkorEngine.Logger;
using GoodsSortLevelSuccess = Application.Signals.GoodsSort.CLevelSuccessSignal;
using GoodsSortModeSuccess = Application.Signals.GoodsSort.CGameModeSuccessSignal;
using GoodsSortMultipliedClaim = Application.Signals.GoodsSort.CClaimLevelMultipliedRewardSignal;
using TripleMatchLevelSuccess = Application.Signals.TripleMatch.CLevelSuccessSignal;
using TripleMatchModeSuccess = Application.Signals.TripleMatch.CGameModeSuccessSignal;
using TripleMatchMultipliedClaim = Application.Signals.TripleMatch.CClaimLevelMultipliedRewardSignal;

namespace Application.GameModes.Rewards;

/// <summary>
/// Holds the rewards of the last won puzzle level from the win until they are shown in the renovation: value rewards
/// (one consumable entry per id) and visual-only particle counts. Gathered from the success signals, changed by an
/// advert claim, rebuilt from the server's record of a won but unclaimed level, and shown by <see cref="ResolveRewardsAsync"/>.
/// </summary>
public sealed partial class CGameModeSuccessRewardHandler : IZelkorFrameworkComponent, IConstructable, IInitializable
{
    /// <summary>Seconds of the closing pause of a resolution.</summary>
    public const float RewardDelay = 1.2f;

    /// <summary>The merged count a goods-sort win gives the blitz step.</summary>
    public const int GoodsSortMergedItemsCount = 50;

    /// <summary>
    /// The kinds that RecalculateMultiplierAsync removes and then adds again, so this list and the
    /// TryAdd calls there must name the same kinds. A kind listed here but not added again would
    /// vanish on a claim. A kind added again but not listed would merge with its old entry: 1 pizza
    /// token from the win plus 2 from a claimed multiplier of 2 would give 3 instead of 2.
    /// </summary>
    private static readonly EValueEntity[] RecalculatedKinds =
    [
        EValueEntity.TeamTransportPoint, EValueEntity.TeamBattlePoint, EValueEntity.CoreBattlePassToken, EValueEntity.InfinityEventToken,
        EValueEntity.PizzaEventToken, EValueEntity.TovarnBlitzPoint, EValueEntity.StorageWarsToken, EValueEntity.MoonMissionToken,
        EValueEntity.DartsTournamentPoint,
    ];

    private readonly Dictionary<EValueEntity, bool> _resolutionStatus = new();
    private readonly CInputLock _inputLocker = new("TouchOverMenu", EInputLockLayer.Default, blockBackButton: true);
    private readonly CLockObject _lockObject = new("GameModeSuccessRewardHandler");
    private readonly ILiveEventHandler<CDartsTournamentLiveEventContent> _dartsTournamentHandler;
    private readonly ILiveEventHandler<CStorageWarsLiveEventContent> _storageWarsHandler;
    private readonly ILiveEventHandler<CMoonMissionLiveEventContent> _moonMissionHandler;
    private readonly ILiveEventHandler<CRacingEventContent> _racingHandler;
    private readonly ILiveEventTrayIconsBarHandler _trayIconsBarHandler;
    private readonly CRewardMultiplierHandler _rewardMultiplierHandler;
    private readonly CTripleMatchItemConfigs _tripleMatchItemConfigs;
    private readonly CTripleMatchConfig _tripleMatchConfig;
    private readonly CGoodsSortConfig _goodsSortConfig;
    private readonly CSuperFlashesHandler _superFlashesHandler;
    private readonly IUserValidator _userValidator;
    private readonly CUserProvider _userProvider;
    private readonly CEventSystem _eventSystem;
    private readonly IMenuManager _menuManager;
    private readonly ICtsProvider _ctsProvider;
    private readonly IEventBus _eventBus;
    private readonly CHitBuilder _hitBuilder;
    private readonly IServerTime _serverTime;
    private readonly CDebugConfig _debugConfig;
    private readonly ILogger _logger;
    private readonly CServerConfig? _serverConfig;
    private readonly FrameTasks? _frameTasks;

    /// <summary>
    /// Entries are replaced rather than changed when counts merge, so code that keeps a reference
    /// to an entry may hold an outdated count.
    /// </summary>
    private List<IValueEntity> _waitingRewards = [];
    private SActiveBooster[] _usedPreBoosters = [];
    /// <summary>
    /// Holds a fixed count of 1 per particle kind, independent of the multiplier, which is why a
    /// multiplier claim leaves it untouched.
    /// </summary>
    private Dictionary<EParticleEntity, int> _particleRewards = new();
    private string? _currentLevelUid;
    private bool _infinityEventHandlingActive;
    private float _roadTripExtraDelay;
    /// <summary>
    /// Items of the last triple-match win, or of the active level record, kept so that a multiplier
    /// claim can count tokens again. A goods-sort win empties it.
    /// </summary>
    private STripleMatchLevelItem[] _collectedSpecialItems = [];
    /// <summary>
    /// Doubles as the marker of the last win's mode: non-null means goods-sort, and null sends the
    /// recalculation to the triple-match items. Each path that stores items must therefore set both
    /// item fields.
    /// </summary>
    private SGoodsSortLevelItem[]? _collectedGoodsSortItems;
    private int _mergedItemsCount;
    /// <summary>
    /// The seasons in which the last won level was played, used again as input when a multiplier
    /// claim recalculates the tokens.
    /// </summary>
    private int _coreBattlePassSeasonId;
    private int _infinityEventSeasonId;
    /// <summary>
    /// The seasons last passed to the token methods, which ValidateRewards compares with the
    /// player's current ones. They are needed because the check looks up a waiting token by its
    /// kind alone.
    /// </summary>
    private int _rewardBattlePassSeasonId;
    private int _rewardInfinityEventSeasonId;

    /// <param name="serverConfig">The server switches; by default the loaded settings asset, none without one.</param>
    /// <param name="frameTasks">The frame loop whose scaled time the pauses count; by default the running game's loop.</param>
    public CGameModeSuccessRewardHandler(
        ILiveEventHandler<CDartsTournamentLiveEventContent> dartsTournamentHandler,
        ILiveEventHandler<CStorageWarsLiveEventContent> storageWarsHandler,
        ILiveEventHandler<CMoonMissionLiveEventContent> moonMissionHandler,
        ILiveEventHandler<CRacingEventContent> racingHandler,
        ILiveEventTrayIconsBarHandler trayIconsBarHandler,
        CRewardMultiplierHandler rewardMultiplierHandler,
        CTripleMatchItemConfigs tripleMatchItemConfigs,
        CTripleMatchConfig tripleMatchConfig,
        CGoodsSortConfig goodsSortConfig,
        CSuperFlashesHandler superFlashesHandler,
        IUserValidator userValidator,
        CUserProvider userProvider,
        CEventSystem eventSystem,
        IMenuManager menuManager,
        ICtsProvider ctsProvider,
        IEventBus eventBus,
        CHitBuilder hitBuilder,
        IServerTime serverTime,
        CDebugConfig debugConfig,
        ILogger logger,
        CServerConfig? serverConfig = null,
        FrameTasks? frameTasks = null)
    {
        _dartsTournamentHandler = dartsTournamentHandler;
        _storageWarsHandler = storageWarsHandler;
        _moonMissionHandler = moonMissionHandler;
        _racingHandler = racingHandler;
        _trayIconsBarHandler = trayIconsBarHandler;
        _rewardMultiplierHandler = rewardMultiplierHandler;
        _tripleMatchItemConfigs = tripleMatchItemConfigs;
        _tripleMatchConfig = tripleMatchConfig;
        _goodsSortConfig = goodsSortConfig;
        _superFlashesHandler = superFlashesHandler;
        _userValidator = userValidator;
        _userProvider = userProvider;
        _eventSystem = eventSystem;
        _menuManager = menuManager;
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
        _hitBuilder = hitBuilder;
        _serverTime = serverTime;
        _debugConfig = debugConfig;
        _logger = logger;
        _serverConfig = serverConfig;
        _frameTasks = frameTasks;
    }

    /// <summary>Which kinds the running or last resolution has shown.</summary>
    public IReadOnlyDictionary<EValueEntity, bool> ResolutionStatus => _resolutionStatus;

    /// <summary>True while a resolution with something to show runs.</summary>
    public bool ResolutionInProgress { get; private set; }

    /// <summary>The value rewards waiting, in the order first added.</summary>
    public IReadOnlyList<IValueEntity> WaitingRewards => _waitingRewards;

    /// <summary>The visual-only rewards waiting, by particle kind.</summary>
    public IReadOnlyDictionary<EParticleEntity, int> ParticleRewards => _particleRewards;

    /// <summary>
    /// Read through the provider on each use, so a replaced user is picked up. It throws when there
    /// is no user, which means wins, recalculation and validation all need a built player state.
    /// </summary>
    private CUser User => _userProvider.User ?? throw new InvalidOperationException("No user is built; the won-level rewards need the player state.");

    /// <summary>
    /// Looked up on use rather than in the constructor, so the handler can be created without
    /// touching the running game's loop.
    /// </summary>
    private FrameTasks Frames => _frameTasks ?? FrameTask.Tasks;

    /// <summary>
    /// A server config given to the constructor wins. Otherwise the shared instance is read only
    /// while a world exists, and with neither the switch counts as off.
    /// </summary>
    private bool LikeABossEvents => (_serverConfig ?? (World.Current is null ? null : CServerConfig.Instance))?.LikeABossEvents == true;

    /// <summary>
    /// Starts with fresh, empty stores. The season, item and merged count fields are not cleared
    /// here; each win or active level record overwrites them.
    /// </summary>
    public void Construct()
    {
        _waitingRewards = [];
        _particleRewards = new Dictionary<EParticleEntity, int>();
        ResetResolutionStatus();
    }

    /// <summary>
    /// The handlers for level and mode signals share their names, and the signal type in each
    /// Subscribe call selects the overload. Each call to this method subscribes again, so a second
    /// call would make one win count twice.
    /// </summary>
    public void Initialize()
    {
        _eventBus.Subscribe<TripleMatchLevelSuccess>(OnTripleMatchLevelSuccess);
        _eventBus.Subscribe<GoodsSortLevelSuccess>(OnGoodsSortLevelSuccess);
        _eventBus.Subscribe<TripleMatchModeSuccess>(OnTripleMatchLevelSuccess);
        _eventBus.Subscribe<GoodsSortModeSuccess>(OnGoodsSortLevelSuccess);
        _eventBus.Subscribe<TripleMatchMultipliedClaim>(s => OnClaimLevelDoubleReward(s.BonusReward));
        _eventBus.Subscribe<GoodsSortMultipliedClaim>(s => OnClaimLevelDoubleReward(s.BonusReward));
        _eventBus.Subscribe<CClaimTripleMatchLevelMultipliedRewardsSignal>(OnMultiplierChanged);
        _eventBus.Subscribe<CInfinityEventHandlingSignal>(OnInfinityEventHandlingSignal);
        _eventBus.Subscribe<CBattlePassHandlingSignal>(OnBattlePassHandlingSignal);
    }

    /// <summary>The uid of the level being played; sent with the claim-level hit.</summary>
    public void SetCurrentGuid(string levelUid) => _currentLevelUid = levelUid;

    /// <summary>The identifier of the level in progress, as last given to <see cref="SetCurrentGuid"/> or read from the player's active level.</summary>
    public string? CurrentLevelUid => _currentLevelUid;

    /// <summary>Merges a consumable into the first consumable entry of its id, otherwise appends the reward.</summary>
    public void AddWaitingReward(IValueEntity reward)
    {
        // The loop stops at the first consumable with the same id, so merging keeps that entry's
        // place in the order: holding 3 of an id and adding 2 leaves 5 at the same index. Rewards
        // that are not consumables are appended without a search, even if an entry with their id
        // is already waiting.
        ArgumentNullException.ThrowIfNull(reward);
        if (reward is CConsumableValueEntity added)
        {
            for (var i = 0; i < _waitingRewards.Count; i++)
            {
                if (_waitingRewards[i] is CConsumableValueEntity held && held.Id == added.Id)
                {
                    _waitingRewards[i] = CConsumableValueEntity.CreateNew(held.Id, held.Count + added.Count);
                    return;
                }
            }
        }

        _waitingRewards.Add(reward);
    }

    /// <summary>Adds the mode's level-win time bonus for the seconds left, times the multiplier.</summary>
    public void AddTimeBonusReward(EGameMode gameMode, long remainingSeconds, int multiplier)
    {
        // The mode only selects whose rules compute the bonus. An unsupported mode throws before
        // anything is added.
        CBaseCoreGameRules rules = gameMode switch
        {
            EGameMode.GoodsSort => _goodsSortConfig,
            EGameMode.TripleMatch => _tripleMatchConfig,
            _ => throw new ArgumentOutOfRangeException(nameof(gameMode), gameMode, "Only triple-match and goods-sort levels pay a time bonus."),
        };
        // The rules receive one more than the given multiplier, so 0 asks for the bonus times 1
        // and 2 asks for it times 3. Pass the extra multiplier here, not the final factor.
        AddWaitingReward(rules.GetMultipliedLevelWinTimeBonus(remainingSeconds, multiplier + 1));
    }

    private void OnTripleMatchLevelSuccess(TripleMatchModeSuccess signal) => AddGameModeRewards(signal.GameModeData as CTripleMatchGameModeData, signal.GameModeData);

    private void OnGoodsSortLevelSuccess(GoodsSortModeSuccess signal) => AddGameModeRewards(signal.GameModeData as CGoodsSortGameModeData, signal.GameModeData);

    /// <summary>
    /// Both arguments are the same mode data seen through two types, and each part is applied only
    /// if its type fits. Data without rewards adds nothing, and data of another puzzle type leaves
    /// the previously stored pre-boosters in place.
    /// </summary>
    private void AddGameModeRewards(IPuzzleGameModeData? puzzleData, IGameModeData? data)
    {
        if (data is IGameModeWithReward withReward)
        {
            foreach (var reward in withReward.Rewards)
                AddWaitingReward(reward);
        }

        if (puzzleData is not null)
            _usedPreBoosters = puzzleData.UsedPreBoosters;
    }

    private void OnTripleMatchLevelSuccess(TripleMatchLevelSuccess signal)
    {
        // Comes first because it throws when the mode data offers no rewards; at that point
        // neither the stores nor the remembered fields have changed.
        var withReward = RewardDataOf(signal.GameModeData);
        var m = _rewardMultiplierHandler.GetCurrentMultiplier();
        AddTimeBonusReward(EGameMode.TripleMatch, signal.RemainingTimeInSecs, withReward.TimeBonusMultiplier);
        _coreBattlePassSeasonId = GetBattlePassSeasonId(signal.GameModeData);
        _infinityEventSeasonId = GetInfinityEventSeasonId(signal.GameModeData);
        // Spreading into a new array takes a copy, so later changes to the signal's collection do
        // not alter what a recalculation counts.
        _collectedSpecialItems = [.. signal.CollectedSpecialItems];
        // Clears the goods-sort marker; otherwise a multiplier claim after this win would count
        // the items of an earlier goods-sort level.
        _collectedGoodsSortItems = null;
        _mergedItemsCount = signal.MergedItemsCount;
        TryAddCollectedCoreBattlePassTokens(CountBattlePassItems(_collectedSpecialItems), _coreBattlePassSeasonId, m);
        TryAddCollectedInfinityEventTokens(CountInfinityEventItems(_collectedSpecialItems), _infinityEventSeasonId, m);
        // Zero restarts allows the road trip particle, so a level won after one or more restarts
        // goes without it.
        AddLiveEventRewards(m, signal.NumberOfRestarts < 1, _mergedItemsCount);
    }

    /// <summary>
    /// Also keeps the win's seasons, items and the blitz count, so that an advert claim of this win recalculates
    /// from this win and not from an earlier triple-match one.
    /// </summary>
    private void OnGoodsSortLevelSuccess(GoodsSortLevelSuccess signal)
    {
        var withReward = RewardDataOf(signal.GameModeData);
        var m = _rewardMultiplierHandler.GetCurrentMultiplier();
        AddTimeBonusReward(EGameMode.GoodsSort, signal.RemainingTimeInSecs, withReward.TimeBonusMultiplier);
        _coreBattlePassSeasonId = GetBattlePassSeasonId(signal.GameModeData);
        _infinityEventSeasonId = GetInfinityEventSeasonId(signal.GameModeData);
        // A non-null array, even an empty one, makes a later multiplier claim take the goods-sort
        // branch. The merged count below is the fixed constant, since this mode takes none from
        // its signal.
        _collectedGoodsSortItems = [.. signal.CollectedSpecialItems];
        _collectedSpecialItems = [];
        _mergedItemsCount = GoodsSortMergedItemsCount;
        TryAddCollectedCoreBattlePassTokens(CountItems(_collectedGoodsSortItems, EGoodsSortItemId.BattlePassItem), _coreBattlePassSeasonId, m);
        TryAddCollectedInfinityEventTokens(CountItems(_collectedGoodsSortItems, EGoodsSortItemId.InfinityEventItem), _infinityEventSeasonId, m);
        AddLiveEventRewards(m, signal.NumberOfRestarts < 1, _mergedItemsCount);
    }

    /// <summary>
    /// Fails loudly with the actual type name instead of returning null, so the win handlers can
    /// read the time bonus multiplier without a check.
    /// </summary>
    private static IGameModeWithReward RewardDataOf(IGameModeData? data) =>
        data as IGameModeWithReward
        ?? throw new InvalidCastException($"The won level's mode data ({data?.GetType().Name ?? "none"}) offers no rewards.");

    /// <summary>Pizza, darts, storage wars, moon mission, road trip (when allowed), super flashes, racing, blitz and the two team events.</summary>
    private void AddLiveEventRewards(int m, bool roadTripAllowed, int mergedItemsCount)
    {
        TryAddPizzaTokens(m);
        TryAddDartsTournamentPoints(m);
        TryAddStorageWarsTokens(m);
        TryAddMoonMissionTokens(m);
        if (roadTripAllowed)
            TryAddRoadTripEventTokens();
        TryAddSuperFlashesEventTokens();
        TryAddRacingEventTokens();
        TryAddTovarnBlitzPoints(mergedItemsCount, m);
        TryAddTeamTransportPoints(m);
        TryAddTeamBattlePoints(m);
    }

    /// <summary>
    /// The bonus arrives already computed in the signal and goes through the usual merge, so a
    /// bonus with the id of a waiting consumable raises that entry's count.
    /// </summary>
    private void OnClaimLevelDoubleReward(IValueEntity bonusReward) => AddWaitingReward(bonusReward);

    /// <summary>
    /// Event handlers cannot be awaited, so the recalculation is started and left to run on its
    /// own. The provider's token ends it if cancellation comes while it waits for the next frame.
    /// </summary>
    private void OnMultiplierChanged(CClaimTripleMatchLevelMultipliedRewardsSignal signal) =>
        FrameTaskExtensions.Forget(RecalculateMultiplierAsync(_ctsProvider.Token));

    /// <summary>A frame later (the success handler writes the claimed multiplier meanwhile) re-adds tokens and points with it.</summary>
    private async Task RecalculateMultiplierAsync(CancellationToken cancellationToken)
    {
        // The try covers only the frame wait. Cancellation there returns before anything is
        // removed, so the rewards gathered at the win stay as they were.
        try
        {
            await Frames.NextFrame(FrameTiming.Update, cancellationToken);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        // The old amounts must go before the new ones are added, because AddWaitingReward would
        // sum them. Time bonus and particles stay. The recalculated kinds return at the end of the
        // list, and each event is checked again, so one that ended between win and claim loses its
        // entry.
        _waitingRewards.RemoveAll(r => Array.IndexOf(RecalculatedKinds, r.Id) >= 0);
        var m = _rewardMultiplierHandler.GetCurrentMultiplier();
        TryAddTeamTransportPoints(m);
        TryAddTeamBattlePoints(m);
        // Picks the item store of the last win. The two modes use different item types and ids,
        // but both end in the same token methods with the seasons remembered from the win.
        if (_collectedGoodsSortItems is { } goodsSortItems)
        {
            TryAddCollectedCoreBattlePassTokens(CountItems(goodsSortItems, EGoodsSortItemId.BattlePassItem), _coreBattlePassSeasonId, m);
            TryAddCollectedInfinityEventTokens(CountItems(goodsSortItems, EGoodsSortItemId.InfinityEventItem), _infinityEventSeasonId, m);
        }
        else
        {
            TryAddCollectedCoreBattlePassTokens(CountBattlePassItems(_collectedSpecialItems), _coreBattlePassSeasonId, m);
            TryAddCollectedInfinityEventTokens(CountInfinityEventItems(_collectedSpecialItems), _infinityEventSeasonId, m);
        }

        TryAddPizzaTokens(m);
        TryAddTovarnBlitzPoints(_mergedItemsCount, m);
        TryAddStorageWarsTokens(m);
        TryAddMoonMissionTokens(m);
        TryAddDartsTournamentPoints(m);
    }

    /// <summary>
    /// Rebuilds the stores from the server's record of a won but unclaimed level (m is the record's multiplier),
    /// or, without a record, validates what was gathered.
    /// </summary>
    public void ProcessActiveLevelFromUserInfo()
    {
        var user = User;
        // Without a record there is nothing to rebuild, so what earlier signals gathered is kept
        // and only checked against the current seasons, events and team.
        if (user.ActiveLevel.ActiveLevelInfo is not { } record)
        {
            ValidateRewards();
            return;
        }

        var m = (int)record.ActiveMultiplier;
        // The record's rewards are added on top of what is already waiting, as nothing is cleared
        // first. Consumables with a matching id therefore merge with existing entries.
        foreach (var reward in record.Reward)
            AddWaitingReward(reward);
        AddWaitingReward(_tripleMatchConfig.GetLevelWinTimeBonus(record.RemainingSeconds));
        // The plain time bonus above is always added, and a reward multiplier above 1 adds a
        // second, multiplied one. A multiplier of 3 thus gives the plain bonus plus the one
        // computed with 3, while 0 or 1 gives the plain bonus alone.
        if (record.RewardMultiplier > 1)
            AddWaitingReward(_tripleMatchConfig.GetMultipliedLevelWinTimeBonus(record.RemainingSeconds, record.RewardMultiplier));
        // The record holds bare counts, so they are wrapped in items that the counting methods
        // recognise. The same counting code then serves both this path and a later multiplier
        // claim.
        _collectedSpecialItems =
        [
            new STripleMatchLevelItem(ETripleMatchItem.CoreBattlePassItem, record.CollectedCoreBattlePassItems),
            new STripleMatchLevelItem(user.InfinityEvent.ItemToSpawn, record.CollectedInfinityEventItems),
        ];
        _collectedGoodsSortItems = null;
        _coreBattlePassSeasonId = record.CoreBattlePassSeasonId;
        _infinityEventSeasonId = record.InfinityEventSeasonId;
        TryAddCollectedCoreBattlePassTokens(CountBattlePassItems(_collectedSpecialItems), _coreBattlePassSeasonId, m);
        TryAddCollectedInfinityEventTokens(CountInfinityEventItems(_collectedSpecialItems), _infinityEventSeasonId, m);
        TryAddPizzaTokens(m);
        TryAddDartsTournamentPoints(m);
        TryAddStorageWarsTokens(m);
        TryAddMoonMissionTokens(m);
        TryAddRoadTripEventTokens();
        TryAddSuperFlashesEventTokens();
        TryAddRacingEventTokens();
        // Stored in the field as well as used, so that a later multiplier claim computes the blitz
        // points from this level's count.
        _mergedItemsCount = record.MergedItemsCount;
        TryAddTovarnBlitzPoints(_mergedItemsCount, m);
        TryAddTeamTransportPoints(m);
        TryAddTeamBattlePoints(m);
        _currentLevelUid = record.LevelGuid;
    }

    /// <summary>Drops tokens of a season that changed and points of events that ended or need a team the player left.</summary>
    public void ValidateRewards()
    {
        var user = User;
        ValidateReward(EValueEntity.CoreBattlePassToken, user.CoreBattlePass.SeasonId, _rewardBattlePassSeasonId);
        ValidateReward(EValueEntity.InfinityEventToken, user.InfinityEvent.SeasonId, _rewardInfinityEventSeasonId);
        // A matching season is not enough: the season id can still be the same once the event's
        // end time has passed, so the clock is checked too. At exactly the end time the event
        // counts as over.
        if (_serverTime.GetTimestampInMs() >= user.InfinityEvent.EndTimeInMs)
            RemoveWaiting(EValueEntity.InfinityEventToken);
        ValidateEventReward(ELiveEventId.PizzaEating, EValueEntity.PizzaEventToken);
        // Earning blitz points is limited to the event's first hour, but keeping them is not: this
        // check uses the event's end, so points earned in that hour stay valid until then.
        ValidateEventReward(ELiveEventId.TovarnBlitz, EValueEntity.TovarnBlitzPoint);
        ValidateEventReward(ELiveEventId.StorageWars, EValueEntity.StorageWarsToken);
        ValidateEventReward(ELiveEventId.TeamTransport, EValueEntity.TeamTransportPoint);
        // The event may still be running for a player who has left the team, so membership is
        // checked apart from the event. The same holds for the team battle below.
        if (!user.Team.HaveTeam)
            RemoveWaiting(EValueEntity.TeamTransportPoint);
        ValidateEventReward(ELiveEventId.TeamBattle, EValueEntity.TeamBattlePoint);
        if (!user.Team.HaveTeam)
            RemoveWaiting(EValueEntity.TeamBattlePoint);
    }

    /// <summary>
    /// Tokens belong to the season they were won in: with tokens from season 4 and the player now
    /// in season 5, the ids differ and the entry is removed.
    /// </summary>
    private void ValidateReward(EValueEntity kind, int currentSeason, int rewardSeason)
    {
        if (currentSeason != rewardSeason)
            RemoveWaiting(kind);
    }

    private void ValidateEventReward(ELiveEventId id, EValueEntity kind)
    {
        if (!IsEventValid(id))
            RemoveWaiting(kind);
    }

    private void RemoveWaiting(EValueEntity kind) => _waitingRewards.RemoveAll(r => r.Id == kind);

    /// <summary>
    /// A season of 0 in the mode data means none was noted there, and the player's current season
    /// is used. The season test in the token method then passes, since it compares with that same
    /// value.
    /// </summary>
    private int GetBattlePassSeasonId(IGameModeData? data) => data switch
    {
        CTripleMatchGameModeData { BattlePassSeason: not 0 } tripleMatch => tripleMatch.BattlePassSeason,
        CGoodsSortGameModeData { BattlePassSeason: not 0 } goodsSort => goodsSort.BattlePassSeason,
        _ => User.CoreBattlePass.SeasonId,
    };

    /// <summary>
    /// Follows the same rule as the battle pass season: a non-zero value in the mode data wins,
    /// otherwise the player's current event season applies.
    /// </summary>
    private int GetInfinityEventSeasonId(IGameModeData? data) => data switch
    {
        CTripleMatchGameModeData { InfinityEventSeason: not 0 } tripleMatch => tripleMatch.InfinityEventSeason,
        CGoodsSortGameModeData { InfinityEventSeason: not 0 } goodsSort => goodsSort.InfinityEventSeason,
        _ => User.InfinityEvent.SeasonId,
    };

    /// <summary>
    /// Matches by configured tag rather than by id, so several item kinds can count towards the
    /// pass. Counts of 2 and 3 on two tagged items give 5.
    /// </summary>
    private int CountBattlePassItems(STripleMatchLevelItem[] items)
    {
        var count = 0;
        foreach (var item in items)
        {
            if (_tripleMatchItemConfigs.HaveTag(item.Id, ETripleMatchItemTag.CoreBattlePassItem))
                count += item.Count;
        }

        return count;
    }

    /// <summary>
    /// Matches the single item that the player's event spawns at the moment of counting. If that
    /// item has changed since the level, the collected ones no longer match and the count is 0.
    /// </summary>
    private int CountInfinityEventItems(STripleMatchLevelItem[] items)
    {
        var eventItem = User.InfinityEvent.ItemToSpawn;
        var count = 0;
        foreach (var item in items)
        {
            if (item.Id == eventItem)
                count += item.Count;
        }

        return count;
    }

    private static int CountItems(SGoodsSortLevelItem[] items, EGoodsSortItemId id)
    {
        var count = 0;
        foreach (var item in items)
        {
            if (item.ItemId == id)
                count += item.Count;
        }

        return count;
    }

    private void TryAddCollectedCoreBattlePassTokens(int itemsCount, int seasonId, int m)
    {
        // Noted before the test, so ValidateRewards has the level's season even when no token is
        // added.
        _rewardBattlePassSeasonId = seasonId;
        // Tokens are granted only while the level's season is still the current one, and a zero
        // product adds no empty entry. For example, 4 items with a multiplier of 3 give 12 tokens.
        if (seasonId == User.CoreBattlePass.SeasonId && itemsCount * m > 0)
            AddWaitingReward(CConsumableValueEntity.CoreBattlePassToken(itemsCount * m));
    }

    /// <summary>
    /// Works like the battle pass method: the season is noted first, then tokens are added if it is
    /// still current and the product is above 0.
    /// </summary>
    private void TryAddCollectedInfinityEventTokens(int itemsCount, int seasonId, int m)
    {
        _rewardInfinityEventSeasonId = seasonId;
        if (seasonId == User.InfinityEvent.SeasonId && itemsCount * m > 0)
            AddWaitingReward(CConsumableValueEntity.InfinityEventToken(itemsCount * m));
    }

    private void TryAddPizzaTokens(int m)
    {
        if (IsEventValid(ELiveEventId.PizzaEating))
            AddWaitingReward(CConsumableValueEntity.CreateNew(EValueEntity.PizzaEventToken, GetBaseReward(EValueEntity.PizzaEventToken) * m));
    }

    private void TryAddDartsTournamentPoints(int m)
    {
        if (!IsEventValid(ELiveEventId.DartsTournament))
            return;
        var content = _dartsTournamentHandler.ContentData();
        var index = content?.CurrentMultiplierIndex ?? -1;
        // Missing content or an index outside the array falls back to a factor of 1, so the points
        // are still paid. With multipliers 1, 2 and 5, index 2, a base of 1 and a level multiplier
        // of 3, the result is 5 * 1 * 3 = 15 points.
        var d = content is not null && index >= 0 && index < content.Multipliers.Length ? content.Multipliers[index] : 1;
        AddWaitingReward(CConsumableValueEntity.CreateNew(EValueEntity.DartsTournamentPoint, d * GetBaseReward(EValueEntity.DartsTournamentPoint) * m));
    }

    private void TryAddStorageWarsTokens(int m)
    {
        // Three conditions must hold: the event is valid, its content exists with tiers left to
        // complete, and the player can still use more tokens. Missing content fails the pattern
        // and adds nothing.
        if (IsEventValid(ELiveEventId.StorageWars) && _storageWarsHandler.ContentData() is { AllTiersCompleted: false } content && !GetAllTokensClaimed(content))
            AddWaitingReward(CConsumableValueEntity.CreateNew(EValueEntity.StorageWarsToken, GetBaseReward(EValueEntity.StorageWarsToken) * m));
    }

    /// <summary>
    /// Compares the tokens the player owns plus those already spent with the most the event can
    /// use. With a maximum of 100, owning 30 after spending 70 reaches the limit, so a win pays no
    /// more.
    /// </summary>
    private bool GetAllTokensClaimed(CStorageWarsLiveEventContent content) =>
        User.OwnedValueEntities.GetConsumable(EValueEntity.StorageWarsToken).Count.LocalValue + content.GetUsedTokens() >= content.GetMaxAvailableTokens();

    private void TryAddMoonMissionTokens(int m)
    {
        // The pattern also rejects missing content, so an event without data gives no tokens.
        if (IsEventValid(ELiveEventId.MoonMission) && _moonMissionHandler.ContentData() is { AllTiersCompleted: false })
            AddWaitingReward(CConsumableValueEntity.CreateNew(EValueEntity.MoonMissionToken, GetBaseReward(EValueEntity.MoonMissionToken) * m));
    }

    private void TryAddRoadTripEventTokens()
    {
        if (IsEventValid(ELiveEventId.RoadTrip))
            _particleRewards.Add(EParticleEntity.RoadTripEvent, 1);
    }

    private void TryAddSuperFlashesEventTokens()
    {
        if (!_superFlashesHandler.Unlocked || _superFlashesHandler.LastSeenTier == CSuperFlashesHandler.TopTier)
            return;
        // Adding the particle also moves the last seen tier up to the current one, so once the top
        // tier has been recorded, later wins add nothing. Because of this side effect the method
        // should run once per win, and the multiplier recalculation does not call it.
        _particleRewards.Add(EParticleEntity.SuperFlashes, 1);
        _superFlashesHandler.LastSeenTier = _superFlashesHandler.CurrentTier;
    }

    private void TryAddRacingEventTokens()
    {
        // A valid event is not enough: once the race is in its finished state, wins add no
        // particle.
        if (IsEventValid(ELiveEventId.Racing) && !_racingHandler.IsFinishedState())
            _particleRewards.Add(EParticleEntity.RacingEvent, 1);
    }

    private void TryAddTovarnBlitzPoints(int mergedItemsCount, int m)
    {
        // The merged count scales the points: a goods-sort win with 50 merged items, a base of 1
        // and a multiplier of 2 gives 100. A level without merged items yields 0 and gets no
        // entry.
        var points = mergedItemsCount * GetBaseReward(EValueEntity.TovarnBlitzPoint) * m;
        if (IsTovarnBlitzValid() && points > 0)
            AddWaitingReward(CConsumableValueEntity.CreateNew(EValueEntity.TovarnBlitzPoint, points));
    }

    /// <summary>
    /// Needs a team as well as a valid event, matching the two checks ValidateRewards makes later
    /// for the same points.
    /// </summary>
    private void TryAddTeamTransportPoints(int m)
    {
        if (IsEventValid(ELiveEventId.TeamTransport) && User.Team.HaveTeam)
            AddWaitingReward(CConsumableValueEntity.CreateNew(EValueEntity.TeamTransportPoint, GetBaseReward(EValueEntity.TeamTransportPoint) * m));
    }

    private void TryAddTeamBattlePoints(int m)
    {
        if (IsEventValid(ELiveEventId.TeamBattle) && User.Team.HaveTeam)
            AddWaitingReward(CConsumableValueEntity.CreateNew(EValueEntity.TeamBattlePoint, GetBaseReward(EValueEntity.TeamBattlePoint) * m));
    }

    /// <summary>1 per live-event reward; with the server's boss switch 10, and 100 for the two team events.</summary>
    private int GetBaseReward(EValueEntity kind) =>
        !LikeABossEvents ? 1 : kind is EValueEntity.TeamTransportPoint or EValueEntity.TeamBattlePoint ? 100 : 10;

    /// <summary>The event exists, is active, has started and the server time is before its end.</summary>
    private bool IsEventValid(ELiveEventId id)
    {
        var events = User.LiveEvents;
        // Started here means a non-zero start time; the clock is compared with the end only, and
        // the end itself is excluded. A missing event fails the pattern, so callers need no null
        // check.
        return events.GetLiveEventWithIdOrDefault(id) is { StartTimeInMs: not 0 } e && events.IsEventActive(id) && _serverTime.GetTimestampInMs() < e.EndTimeInMs;
    }

    /// <summary>Blitz points are earned only in the first hour of the event.</summary>
    private bool IsTovarnBlitzValid()
    {
        var events = User.LiveEvents;
        // Uses the start plus one hour in place of the event's end, with the upper bound excluded:
        // a win exactly one hour after the start earns no points.
        return events.GetLiveEventWithIdOrDefault(ELiveEventId.TovarnBlitz) is { StartTimeInMs: not 0 } e && events.IsEventActive(ELiveEventId.TovarnBlitz)
            && _serverTime.GetTimestampInMs() < e.StartTimeInMs + CTimeConst.Hour.InMilliseconds;
    }
}
