/*
 * Gathers the separately injected parts of the player's state under one root and takes them
 * through three stages. The constructor stores the parts and links those that need the root or one
 * another. InitialSync then hands each part its own section of the server record. After that,
 * OnHitsProcessed passes the hits of each processed group, together with this root, to the
 * response sync and reports on the event bus that the data is in place. That last stage is reached
 * through the bus only once Initialize has subscribed.
 */
using Application.Configs;
using Application.Signals;
using ServerData.Dto;
using ZelkorEngine.Logger;
using ZelkorEngine;

namespace Application.User;

/// <summary>
/// The client's copy of the player's state, built anew from the server's user record at every connect.
/// Its sub-objects are made before it and subscribe first, so on a processed group they see the responses
/// before the root applies the group's modified data.
/// </summary>
public sealed class CUser : IInitializable, IIHaveUserDataToValidate
{
    private readonly CServerResponseDataSync _serverResponseDataSync;
    private readonly IEventBus _eventBus;

    public CUser(
        CClaimedStandaloneRewards claimedStandaloneRewards,
        CFeatureUnlockLevels featureUnlockLevels,
        CGlobalVariables globalVariables,
        CIdentification identification,
        CCoreBattlePass coreBattlePass,
        COwnedValueEntities ownedValueEntities,
        CInfinityEvent infinityEvent,
        CSuperFlashes superFlashes,
        CUserProperties properties,
        CActiveLevel activeLevel,
        CLuckyWheels luckyWheels,
        CLiveEvents liveEvents,
        CWinStreak winStreak,
        CSpendInfo spendInfo,
        CLivesBank livesBank,
        CDebugInfo debugInfo,
        CProgress progress,
        IEventBus eventBus,
        CEpisodes episodes,
        CFriends friends,
        CLevels levels,
        CUserInfo info,
        COffers offers,
        CUserTeam team,
        CStats stats,
        CAuth auth,
        CDebugConfig debugConfig,
        ILogger logger)
    {
        // Created here and not injected, so every new user gets its own error processor and its
        // own response sync.
        ClientErrorProcessor = new CClientErrorProcessor(logger);
        _serverResponseDataSync = new CServerResponseDataSync(debugConfig);
        Auth = auth;
        Progress = progress;
        // The root is passed on while it is still half built: Auth and Progress are set by now,
        // but Levels, Info and the other parts assigned further down are still null.
        // InitializeReferences can keep the reference for later, but must not read those parts
        // yet.
        OwnedValueEntities = ownedValueEntities.InitializeReferences(this);
        InfinityEvent = infinityEvent;
        infinityEvent.InitializeReferences(this);
        Levels = levels;
        levels.InitializeReferences(progress);
        Info = info;
        GlobalVariables = globalVariables;
        Identification = identification;
        Offers = offers;
        Episodes = episodes;
        SpendInfo = spendInfo;
        LivesBank = livesBank;
        DebugInfo = debugInfo;
        CoreBattlePass = coreBattlePass;
        coreBattlePass.InitializeReferences(ownedValueEntities);
        ActiveLevel = activeLevel;
        // Again the unfinished root: the parts assigned above can be read, while WinStreak, Stats
        // and those after them are still null.
        activeLevel.InitializeReferences(this);
        WinStreak = winStreak;
        winStreak.InitializeReferences(progress);
        Stats = stats;
        Properties = properties;
        LiveEvents = liveEvents;
        FeatureUnlockLevels = featureUnlockLevels;
        Team = team;
        ClaimedStandaloneRewards = claimedStandaloneRewards;
        SuperFlashes = superFlashes;
        Friends = friends;
        LuckyWheels = luckyWheels;
        _eventBus = eventBus;
    }

    /// <summary>
    /// CUserValidator finds these properties by reflection and reads them in declaration order. It
    /// descends only into those whose declared type carries IIHaveUserDataToValidate or counts as a
    /// collection, and a getter that throws ends its walk.
    /// </summary>
    public CAuth Auth { get; }

    public CProgress Progress { get; }

    public COwnedValueEntities OwnedValueEntities { get; }

    public CInfinityEvent InfinityEvent { get; }

    public CLevels Levels { get; }

    public CStats Stats { get; }

    public CIdentification Identification { get; }

    public CWinStreak WinStreak { get; }

    public CEpisodes Episodes { get; }

    public CUserInfo Info { get; }

    public COffers Offers { get; }

    public CSpendInfo SpendInfo { get; }

    public CDebugInfo DebugInfo { get; }

    public CCoreBattlePass CoreBattlePass { get; }

    public CActiveLevel ActiveLevel { get; }

    public CUserProperties Properties { get; }

    public CLiveEvents LiveEvents { get; }

    public CLivesBank LivesBank { get; }

    public CFeatureUnlockLevels FeatureUnlockLevels { get; }

    public CGlobalVariables GlobalVariables { get; }

    public CUserTeam Team { get; }

    public CClaimedStandaloneRewards ClaimedStandaloneRewards { get; }

    public CSuperFlashes SuperFlashes { get; }

    public CFriends Friends { get; }

    public CLuckyWheels LuckyWheels { get; }

    public CClientErrorProcessor ClientErrorProcessor { get; }

    /// <summary>
    /// Because the subscription is made here and not in the constructor, the handler can't run on a
    /// root whose parts are still being assigned.
    /// </summary>
    public void Initialize() => _eventBus.Subscribe<CServerHitsProcessedSignal>(OnHitsProcessed);

    /// <summary>Fills every sub-object from the record, in a fixed order: signals sent meanwhile see only the earlier steps.</summary>
    public void InitialSync(CUserDto dto)
    {
        // CUserProvider sets its User before it calls this method, so code that reads the provider
        // meanwhile can meet parts not yet filled. OnUserChanged is raised only after the last
        // step.
        Auth.InitialSync(dto.Auth);
        Progress.InitialSync(dto.Progress);
        InfinityEvent.InitialSync(dto.InfinityEvent);
        OwnedValueEntities.InitialSync(dto.ValueEntities);
        Identification.InitialSync(dto.Identification);
        Offers.InitialSync(dto.Offers);
        WinStreak.InitialSync(dto.WinStreak);
        Episodes.InitialSync(dto.Episodes);
        Info.InitialSync(dto.UserInfo);
        ActiveLevel.InitialSync(dto.ActiveLevel);
        GlobalVariables.InitialSync(dto.GlobalVariables);
        SpendInfo.Sync(dto.SpendInfo);
        CoreBattlePass.InitialSync(dto.CoreBattlePass);
        // Levels was linked to Progress in the constructor, and Progress has been filled above;
        // keep that order when moving steps.
        Levels.InitialSync(dto.NextLevels);
        Properties.InitialSync(dto.Properties);
        LiveEvents.InitialSync(dto.LiveEvents);
        FeatureUnlockLevels.InitialSync(dto.Unlocks);
        ClaimedStandaloneRewards.InitialSync(dto.ClaimedStandaloneRewards);
        Stats.InitialSync(dto.Stats);
        // Runs before Team, LivesBank, SuperFlashes, Friends and LuckyWheels are filled, so
        // whatever reacts to the error can't count on those five. An exception from here would
        // leave them unfilled and the new user unannounced.
        ClientErrorProcessor.HandleClientError(dto.ErrorMessage);
        Team.InitialSync(dto.UsersTeam, dto.Team);
        LivesBank.InitialSync(dto.LivesBank);
        SuperFlashes.Sync(dto.SuperFlashes);
        Friends.InitialSync(dto.Friends);
        LuckyWheels.InitialSync(dto.LuckyWheels);
    }

    public void OnHitsProcessed(CServerHitsProcessedSignal signal)
    {
        // The hits are applied before the signal goes out, so its listeners read the updated
        // state; if SyncHits throws, no signal is sent.
        _serverResponseDataSync.SyncHits(signal.Hits, this, _eventBus);
        _eventBus.Send(new CModifiedDataSyncedSignal());
    }
}
