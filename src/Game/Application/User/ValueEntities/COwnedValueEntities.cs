/*
 * Keeps one holding per entity id and turns game signals into gains and spends on them. Initialize
 * subscribes the handlers, which go through Add or Remove to Modify; that changes the holding and
 * then announces the change on the event bus. InitializeReferences must run before InitialSync,
 * which loads the server's records and gives the lives their maximum. Later lookups create missing
 * holdings through the factory, so reading can also add to the dictionary.
 */
using Application.GameModeData;
using Application.Signals;
using Application.Time;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Entities;
using ServerData.Configs.Episodes;
using ServerData.Configs.General;
using ServerData.Dto;
using ServerData.ValueEntities;
using ServerData;
using ServiceEngine.Analytics;
using ZelkorEngine;
using GoodsSortLost = Application.Signals.GoodsSort.CGameModeLostSignal;
using TripleMatchLost = Application.Signals.TripleMatch.CGameModeLostSignal;

namespace Application.User;

/// <summary>
/// The player's inventory. Only signals change it, and only on the local side; the server's answers set
/// the server side through <see cref="Sync"/>.
/// </summary>
public sealed class COwnedValueEntities : IInitializable, IIHaveUserDataToValidate
{
    private const string InvalidCount = "Entity {0} has invalid count {1}";
    private const string CantBeRemoved = "Entity {0} cant be removed";

    private readonly CLevelDifficultyMultiplierConfig _levelDifficultyMultiplierConfig;
    private readonly CEpisodePriceProvider _episodePriceProvider;
    private readonly COwnedEntityFactory _entityFactory;
    private readonly CUserLivesConfig _userLivesConfig;
    private readonly CEntityConfigs _entityConfigs;
    private readonly CMapperContext _mapperContext;
    /// <summary>
    /// Handed to the factory for new holdings; this class itself reads the user through User.
    /// </summary>
    private readonly CUserProvider _userProvider;
    private readonly IServerTime _serverTime;
    private readonly IAnalytics _analytics;
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;
    /// <summary>
    /// One dictionary reused for all analytics events, so it has to be cleared before each is
    /// filled.
    /// </summary>
    private readonly Dictionary<string, object?> _analyticsParams = new();
    private CUser? _user;

    public COwnedValueEntities(
        CLevelDifficultyMultiplierConfig levelDifficultyMultiplierConfig,
        CEpisodePriceProvider episodePriceProvider,
        COwnedEntityFactory entityFactory,
        CUserLivesConfig userLivesConfig,
        CEntityConfigs entityConfigs,
        CMapperContext mapperContext,
        CUserProvider userProvider,
        IServerTime serverTime,
        IAnalytics analytics,
        IEventBus eventBus,
        IMapper mapper)
    {
        _levelDifficultyMultiplierConfig = levelDifficultyMultiplierConfig;
        _episodePriceProvider = episodePriceProvider;
        _entityFactory = entityFactory;
        _userLivesConfig = userLivesConfig;
        _entityConfigs = entityConfigs;
        _mapperContext = mapperContext;
        _userProvider = userProvider;
        _serverTime = serverTime;
        _analytics = analytics;
        _eventBus = eventBus;
        _mapper = mapper;
    }

    /// <summary>One holding per id; filled by the initial sync, completed on demand, never shrinks.</summary>
    public Dictionary<EValueEntity, IOwnedValueEntity> Entities { get; } = new();

    private CUser User => _user ?? throw new InvalidOperationException("The inventory has no user yet; the user's constructor hands it over.");

    /// <summary>
    /// Returns the inventory itself so that the call can be chained.
    /// </summary>
    public COwnedValueEntities InitializeReferences(CUser user)
    {
        _user = user;
        return this;
    }

    /// <summary>
    /// Call it once: a second call would subscribe the handlers again and apply each gain and spend
    /// twice.
    /// </summary>
    public void Initialize()
    {
        _eventBus.Subscribe<CBattlePassClaimedRewardSignal>(s =>
        {
            // A static offer is not something the inventory holds, so claiming it adds nothing
            // here.
            if (s.Reward.Id != EValueEntity.StaticOffer)
                Add(s.Reward);
        });
        _eventBus.Subscribe<CBattlePassExtraRewardClaimedSignal>(s => Add(s.Reward));
        _eventBus.Subscribe<CBattlePassTierUnlockedSignal>(s =>
        {
            Add(s.Reward);
            Remove(s.Price);
        });
        _eventBus.Subscribe<CFacebookRewardClaimedSignal>(s => Add(s.Reward));
        _eventBus.Subscribe<CLuckyWheelRewardClaimedSignal>(s => Add(s.Reward));
        _eventBus.Subscribe<CGiftForTeammatesClaimedSignal>(s => Add(s.Reward));
        // The signal's own client time is used, so an expirable gained earlier is extended from
        // that moment and not from when the signal is handled.
        _eventBus.Subscribe<CEntitiesGainedSignal>(s => Add(s.Entities, s.ClientTimeInMs));
        _eventBus.Subscribe<CSpendCurrencyOnOfferSignal>(s => Remove(s.Entities));
        _eventBus.Subscribe<CUseBoosterSignal>(s =>
        {
            if (!s.IsFreeUsage)
                Remove(CConsumableValueEntity.CreateNew(s.EntityId, 1));
        });
        _eventBus.Subscribe<CUseReviveSignal>(s =>
        {
            if (!s.IsFreeRevive)
                Remove(s.RevivePrice);
        });
        _eventBus.Subscribe<CLevelClaimedSignal>(s => TakePreBoosters(s.UsedPreBoosters));
        // Data of another game mode becomes null through the cast, and OnLevelLost ignores it.
        _eventBus.Subscribe<TripleMatchLost>(s => OnLevelLost(s.GameModeData as CTripleMatchGameModeData));
        _eventBus.Subscribe<GoodsSortLost>(s => OnLevelLost(s.GameModeData as CGoodsSortGameModeData));
        // The bus dispatches by the exact type sent, so every kind of task claim needs its own subscription.
        _eventBus.Subscribe<CClaimStandardEpisodeTaskSignal>(OnEpisodeTaskClaimed);
        _eventBus.Subscribe<CClaimSelectColorEpisodeTaskSignal>(OnEpisodeTaskClaimed);
        _eventBus.Subscribe<CClaimSelectDecalEpisodeTaskSignal>(OnEpisodeTaskClaimed);
        _eventBus.Subscribe<CClaimSelectPartEpisodeTaskSignal>(OnEpisodeTaskClaimed);
        _eventBus.Subscribe<CClaimSetStanceEpisodeTaskSignal>(OnEpisodeTaskClaimed);
        _eventBus.Subscribe<CClaimCompleteEpisodeTaskSignal>(OnEpisodeTaskClaimed);
        _eventBus.Subscribe<CClaimGetNewEpisodeTaskSignal>(OnEpisodeTaskClaimed);
        _eventBus.Subscribe<CTeamCreatedSuccessfulySignal>(_ => Remove(CTeamConfig.CreationPrice));
        _eventBus.Subscribe<CTeamLifeSentSignal>(_ => Add(CTeamConfig.FreeLiveGiftReward));
        _eventBus.Subscribe<CTeamLeftSignal>(_ =>
        {
            // Clears both sides directly, so unlike SetToZero it sends no change signal.
            GetConsumable(EValueEntity.TeamTransportPoint).Reset();
            GetConsumable(EValueEntity.TeamBattlePoint).Reset();
        });
        _eventBus.Subscribe<CStorageWarsEventAddStartTokensSignal>(s => SetStartTokens(EValueEntity.StorageWarsToken, s.StartingTokensCount));
        _eventBus.Subscribe<CStorageWarsCellClearedSignal>(_ => Remove(CConsumableValueEntity.StorageWarsToken(1)));
        _eventBus.Subscribe<CMoonMissionEventAddStartTokensSignal>(s => SetStartTokens(EValueEntity.MoonMissionToken, s.StartingTokensCount));
        _eventBus.Subscribe<CMoonMissionItemSetSignal>(_ => Remove(CConsumableValueEntity.MoonMissionToken(1)));
        _eventBus.Subscribe<CMoonMissionItemUnsetSignal>(_ => Add(CConsumableValueEntity.MoonMissionToken(1)));
        _eventBus.Subscribe<CMoonMissionMenuRewardClaimSignal>(s => Add(s.Reward));
        _eventBus.Subscribe<CLiveEventClaimedSignal>(s => OnLiveEventClaimed(s.Id));
        _eventBus.Subscribe<CLiveAutostartEventEndedSignal>(s => OnAutostartEventEnded(s.LiveEventId));
    }

    /// <summary>
    /// Expects an empty dictionary and one record per id, since Add throws on an id already
    /// present.
    /// </summary>
    public void InitialSync(COwnedValueEntitiesDto? dto)
    {
        foreach (var record in dto?.Entities ?? [])
        {
            var owned = _mapper.Map<IOwnedValueEntityDto, IOwnedValueEntity>(record, _mapperContext)
                ?? throw new InvalidOperationException($"The owned-entity record {record} could not be mapped.");
            Entities.Add(record.Id, owned);
        }

        // Read before the lambda is built, so a missing user fails here and not at the first
        // change of lives.
        var user = User;
        if (!Entities.TryGetValue(EValueEntity.Live, out var lives) || lives is not CLiveOwnedValueEntity liveEntity)
            throw new InvalidOperationException("The user record carries no lives record; the lives cannot be set up without it.");
        // The maximum is worked out again on each request, so it follows the premium pass as it
        // starts or ends.
        liveEntity.SetMaxValueProvider(() => CLiveOwnedValueEntity.GetMaxLives(_userLivesConfig, user));
    }

    /// <summary>Hands one modified record of a response to its holding, making the holding when missing.</summary>
    public void Sync(IOwnedValueEntityDto dto) => GetOwnedEntity(dto.Id).Sync(dto);

    /// <summary>
    /// Says whether the player can afford or has the entity. A running blocking entity answers yes
    /// whatever the count, which matches Remove taking nothing in that case.
    /// </summary>
    public bool HaveEntity(IValueEntity entity)
    {
        if (entity is CFreeValueEntity)
            return true;
        if (IsBlockedByRunningEntity(entity.Id))
            return true;
        return GetOwnedEntity(entity.Id).HaveEntity(entity, _serverTime.GetTimestampInMs());
    }

    /// <summary>
    /// Returns the holding, creating and storing an empty one when the id is missing, so callers
    /// never get null and later changes land on the same object.
    /// </summary>
    public IOwnedValueEntity GetOwnedEntity(EValueEntity id)
    {
        if (!Entities.TryGetValue(id, out var owned))
        {
            owned = _entityFactory.Get(id, _userProvider);
            Entities.Add(id, owned);
        }

        return owned;
    }

    /// <summary>
    /// Throws InvalidCastException when the holding for the id is of another class.
    /// </summary>
    public T GetOwnedEntity<T>(EValueEntity id) where T : IOwnedValueEntity => (T)GetOwnedEntity(id);

    public CConsumableOwnedValueEntity GetConsumable(EValueEntity id) => (CConsumableOwnedValueEntity)GetOwnedEntity(id);

    /// <summary>The holdings already present whose registry tags contain every given bit, evaluated when enumerated.</summary>
    public IEnumerable<IOwnedValueEntity> GetEntitiesWithTag(EValueEntityTags tags)
    {
        // Enumerates the live dictionary: a lookup that adds a missing holding during the loop
        // would make the next step throw, so copy the result first if the loop body may do that.
        foreach (var owned in Entities.Values)
        {
            // All the given bits must be present; sharing just one of two is not enough.
            if ((_entityConfigs.Get(owned.Id).Tags & tags) == tags)
                yield return owned;
        }
    }

    /// <summary>
    /// The larger of the difficulty and the timed multiplier; they are not combined. With 2 for
    /// difficulty and 1.5 running, the result is 2.
    /// </summary>
    public float GetRewardsMultiplier(long clientTime, ELevelDifficulty difficulty)
    {
        var d = _levelDifficultyMultiplierConfig.GetMultiplier(difficulty);
        var e = GetOwnedEntity<CRewardsMultiplierOwnedValueEntity>(EValueEntity.RewardsMultiplier).GetHighestMultiplier(clientTime);
        return d <= e ? e : d;
    }

    /// <summary>
    /// Picks by the same rule as GetRewardsMultiplier but also tells which source won. On a tie
    /// difficulty wins, and the result then carries no end time.
    /// </summary>
    public SMultiplier GetHighestMultiplier(long clientTime, ELevelDifficulty difficulty)
    {
        var d = _levelDifficultyMultiplierConfig.GetMultiplier(difficulty);
        var owned = GetOwnedEntity<CRewardsMultiplierOwnedValueEntity>(EValueEntity.RewardsMultiplier);
        var e = owned.GetHighestMultiplier(clientTime);
        return d >= e
            ? new SMultiplier(EMultiplierType.Difficulty, d)
            : new SMultiplier(EMultiplierType.Expirable, e, owned.GetExpirationTimeInMs(clientTime));
    }

    /// <summary>
    /// The single entry for gains. Without a time the current server time is used.
    /// </summary>
    private void Add(IValueEntity entity, long? time = null)
    {
        // A gain must be at least 1; zero is refused as well as negatives, so callers with a
        // possibly empty amount must check first.
        if (entity is CConsumableValueEntity { Count: < 1 } consumable)
            throw new ArgumentException(string.Format(InvalidCount, consumable, consumable.Count), nameof(entity));
        Modify(entity, time ?? _serverTime.GetTimestampInMs());
    }

    private void Add(IReadOnlyList<IValueEntity> entities, long? time)
    {
        for (var i = 0; i < entities.Count; i++)
            Add(entities[i], time);
    }

    /// <summary>
    /// The single entry for spends: amounts come in as positive numbers and are negated here. It
    /// does not check that the player has enough, so a count may fall below zero; callers ask
    /// HaveEntity beforehand if that matters.
    /// </summary>
    private void Remove(IValueEntity entity, long? time = null)
    {
        // While the blocking entity runs, the spend is dropped without any signal. Free is left
        // out of the lookup because Modify ignores it anyway.
        if (entity.Id != EValueEntity.Free && IsBlockedByRunningEntity(entity.Id))
            return;

        switch (entity)
        {
            // Zero is allowed here, unlike in Add, so that SetToZero works on a holding that is
            // already empty.
            case CConsumableValueEntity { Count: < 0 } negative:
                throw new ArgumentException(string.Format(InvalidCount, negative, negative.Count), nameof(entity));
            case CExpirableValueEntity:
                throw new InvalidOperationException(string.Format(CantBeRemoved, entity));
            case CConsumableValueEntity consumable:
                // Spending 3 becomes a change of -3. A new entity is made, which leaves the
                // caller's price object as it was.
                entity = new CConsumableValueEntity(consumable.Id, -consumable.Count);
                break;
        }

        Modify(entity, time ?? _serverTime.GetTimestampInMs());
    }

    private void Remove(IReadOnlyList<IValueEntity> entities)
    {
        for (var i = 0; i < entities.Count; i++)
            Remove(entities[i]);
    }

    /// <summary>
    /// Applies a signed change and then announces it. Listeners run after the holding has its new
    /// value.
    /// </summary>
    private void Modify(IValueEntity entity, long time)
    {
        // These two ids stand for nothing stored, so no holding is created and no signal is sent.
        if (entity.Id is EValueEntity.Free or EValueEntity.Advertisement)
            return;

        var owned = GetOwnedEntity(entity.Id);
        owned.Modify(entity, time);
        // Lives get an extra signal with the new count, sent ahead of the general one.
        if (owned is CLiveOwnedValueEntity lives)
            _eventBus.Send(new CLivesCountChangedSignal(lives.Count.LocalValue));
        // Carries the change first and then what the holding reports after it; for a spend the
        // first has a negative count.
        _eventBus.Send(new CEntityChangedSignal(entity, owned.GetEntity()));
    }

    /// <summary>
    /// Tells whether an expirable, such as infinite lives, currently makes this entity free to use.
    /// The registry names the expirable; an id that is unregistered or has none is never blocked.
    /// </summary>
    private bool IsBlockedByRunningEntity(EValueEntity id)
    {
        var blocking = _entityConfigs.GetOrDefault(id)?.ConsummationBlockingExpirableEntity ?? EValueEntity.None;
        if (blocking == EValueEntity.None)
            return false;
        // A duration of 0 asks only whether the end time is now or later.
        return GetOwnedEntity(blocking).HaveEntity(new CExpirableValueEntity(blocking, 0), _serverTime.GetTimestampInMs());
    }

    /// <summary>
    /// Settles a lost level: one life, unless it was played with infinite lives, and the
    /// pre-boosters used.
    /// </summary>
    private void OnLevelLost(IPuzzleGameModeData? data)
    {
        if (data is null)
            return;
        // Charged as of the level's start. If the lives were full, the refill interval counts from
        // then: after a 10-minute level the next life is 20 minutes away, not 30.
        if (!data.HaveInfinityLives)
            Remove(CConsumableValueEntity.Live(1), data.ServerStartTimeInMs);
        TakePreBoosters(data.UsedPreBoosters);
    }

    /// <summary>
    /// Takes one of each used pre-booster and then reports them. Infinite ones cost nothing but are
    /// still reported.
    /// </summary>
    private void TakePreBoosters(IReadOnlyList<SActiveBooster> used)
    {
        for (var i = 0; i < used.Count; i++)
        {
            if (!used[i].IsInfinity)
                Remove(CConsumableValueEntity.CreateNew(used[i].Id, 1));
        }

        for (var i = 0; i < used.Count; i++)
        {
            _analyticsParams.Clear();
            _analyticsParams["BoosterId"] = used[i].Id.ToString();
            _analyticsParams["IsInfinite"] = used[i].IsInfinity ? 1 : 0;
            _analytics.SendData("PreBoosterUse", _analyticsParams);
        }
    }

    /// <summary>
    /// Charges the price of an episode task. The task claim signals all come here, which works
    /// because each can be passed as the standard one.
    /// </summary>
    private void OnEpisodeTaskClaimed(CClaimStandardEpisodeTaskSignal signal)
    {
        var episode = User.Episodes.GetEpisode(signal.EpisodeId);
        // A task already completed is not charged a second time.
        if (episode is not null && episode.IsTaskCompleted(signal.TaskId))
            return;
        // Throws both when the episode is unknown and when it has no total price, before anything
        // is taken.
        var total = episode?.TotalPrice ?? throw new InvalidOperationException(
            $"The episode {signal.EpisodeId} has no total price, so the task {signal.TaskId} cannot be priced.");
        Remove(_episodePriceProvider.GetPrice(signal.EpisodeId, signal.TaskId, total));
    }

    /// <summary>
    /// Sets the tokens to exactly the starting count: with 3 left over and 5 handed out, the player
    /// ends with 5 and not 8.
    /// </summary>
    private void SetStartTokens(EValueEntity token, int count)
    {
        SetToZero(token);
        // An event that hands out no tokens only zeroes them; adding nothing would be rejected as a bad count.
        if (count > 0)
            Add(CConsumableValueEntity.CreateNew(token, count));
    }

    // A count driven below zero by an early spend is left alone: removing a negative amount is rejected.
    private void SetToZero(EValueEntity id) =>
        Remove(CConsumableValueEntity.CreateNew(id, Math.Max(0, GetConsumable(id).Count.LocalValue)));

    /// <summary>
    /// Clears the points collected for an event once its reward is claimed, so they do not carry
    /// over into the next run.
    /// </summary>
    private void OnLiveEventClaimed(ELiveEventId id)
    {
        var point = id switch
        {
            ELiveEventId.PizzaEating => EValueEntity.PizzaEventToken,
            ELiveEventId.DartsTournament => EValueEntity.DartsTournamentPoint,
            ELiveEventId.TovarnBlitz => EValueEntity.TovarnBlitzPoint,
            ELiveEventId.TeamTransport => EValueEntity.TeamTransportPoint,
            ELiveEventId.TeamBattle => EValueEntity.TeamBattlePoint,
            _ => EValueEntity.None,
        };
        // Events without a point in the list above leave the inventory untouched.
        if (point != EValueEntity.None)
            SetToZero(point);
    }

    /// <summary>
    /// These two events lose their leftover tokens when they end, whether or not a reward was
    /// claimed; other events are ignored here.
    /// </summary>
    private void OnAutostartEventEnded(ELiveEventId id)
    {
        if (id == ELiveEventId.StorageWars)
            SetToZero(EValueEntity.StorageWarsToken);
        else if (id == ELiveEventId.MoonMission)
            SetToZero(EValueEntity.MoonMissionToken);
    }
}
