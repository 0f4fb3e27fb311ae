/*
 * Keeps the live events in one list and merges server records into it. InitialSync empties the
 * list and rebuilds it, while later records go through SyncEvent, which updates a known event in
 * place, adds an unknown one and drops one whose record is null. Initialize must run for level
 * results to arrive: it subscribes OnHitsProcessed, which picks one response's block and feeds its
 * records down the same path. The state checks look an event up by id and compare it with the
 * server clock or the player's level. Changes to the list are followed by
 * CLiveEventsChangedSignal, so a listener reads the list as already altered.
 */
using Application.Signals;
using Application.Time;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Application.User;

/// <summary>
/// The player's live events, at most one per kind, merged from every record the server sends. It sends no hits:
/// the live-event handlers hand their responses in, and level results arrive with the processed groups.
/// </summary>
public sealed class CLiveEvents : IInitializable
{
    /// <summary>
    /// In order of arrival; lookups scan it from the front and return the first match.
    /// </summary>
    private readonly List<CLiveEvent> _events = [];
    private readonly IFacebookAvatarGateway _facebookAvatarGateway;
    private readonly CMapperContext _mapperContext;
    private readonly CUserProvider _userProvider;
    private readonly ICtsProvider _ctsProvider;
    private readonly IServerTime _serverTime;
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;

    public CLiveEvents(
        IFacebookAvatarGateway facebookAvatarGateway, CMapperContext mapperContext, CUserProvider userProvider, ICtsProvider ctsProvider,
        IServerTime serverTime, IEventBus eventBus, IMapper mapper)
    {
        _facebookAvatarGateway = facebookAvatarGateway;
        _mapperContext = mapperContext;
        _userProvider = userProvider;
        _ctsProvider = ctsProvider;
        _serverTime = serverTime;
        _eventBus = eventBus;
        _mapper = mapper;
    }

    public CFutureLiveEvents FutureEvents { get; } = new();

    public void Initialize() => _eventBus.Subscribe<CServerHitsProcessedSignal>(OnHitsProcessed);

    /// <summary>
    /// Replaces the whole set, so content objects held from before are disposed and stale. A null
    /// record leaves the list empty, and one changed signal covers the whole rebuild.
    /// </summary>
    public void InitialSync(CLiveEventsDto? dto)
    {
        FutureEvents.InitialSync(dto?.FutureEvents);
        Drop(_ => true);
        foreach (var record in dto?.LiveEvents ?? [])
            _events.Add(Build(record));
        _eventBus.Send(new CLiveEventsChangedSignal());
    }

    public CLiveEvent? GetLiveEventWithIdOrDefault(ELiveEventId id)
    {
        for (var i = 0; i < _events.Count; i++)
        {
            if (_events[i].Id == id)
                return _events[i];
        }

        return null;
    }

    /// <summary>
    /// Null stands for both a missing event and one whose content is of another type.
    /// </summary>
    public T? GetEventContentOrDefault<T>(ELiveEventId id)
        where T : class, ILiveEventContent => GetLiveEventWithIdOrDefault(id)?.Content as T;

    /// <summary>
    /// This is the live list, not a copy: adding or removing an event while a caller enumerates it
    /// makes the enumeration throw.
    /// </summary>
    public IReadOnlyList<CLiveEvent> GetAllEvents() => _events;

    /// <summary>The events whose points or tokens the reward multiplier multiplies.</summary>
    public List<CLiveEvent> GetLiveEventsWithMultiplier() => _events.FindAll(e => e.Id is not ELiveEventId.Racing and not ELiveEventId.RoadTrip);

    /// <summary>Each live event with the level at which it opens, in list order.</summary>
    public (ELiveEventId Id, int UnlockLevel)[] GetEventUnlockLevels() => [.. _events.Select(e => (e.Id, e.UnlockLevel))];

    /// <summary>A started event stays active after its end time until it is reset or removed.</summary>
    public bool IsEventActive(ELiveEventId id)
    {
        var e = GetLiveEventWithIdOrDefault(id);
        var now = _serverTime.GetTimestampInMs();
        // With start 0 and end 1000, the event is active at 900 but not at 1001. With start 500
        // and end 1000, it is still active at 2000, because a nonzero start overrides the end
        // time.
        return e is { Content: not null } && now >= e.StartTimeInMs && (e.EndTimeInMs >= now || e.StartTimeInMs != 0);
    }

    /// <summary>
    /// The null-forgiving lookup holds because IsEventActive is false when the event is missing. An
    /// event that is active but not yet started gives false.
    /// </summary>
    public bool IsEventRunning(ELiveEventId id) => IsEventActive(id) && GetLiveEventWithIdOrDefault(id)!.StartTimeInMs != 0;

    public bool HasEventValidEndTime(ELiveEventId id) =>
        GetLiveEventWithIdOrDefault(id) is { } e && e.EndTimeInMs >= _serverTime.GetTimestampInMs();

    /// <summary>
    /// False without an event or a loaded user; reaching the unlock level exactly is enough.
    /// </summary>
    public bool IsEventUnlocked(ELiveEventId id) =>
        GetLiveEventWithIdOrDefault(id) is { } e && _userProvider.User is { } user && user.Progress.Level.LocalValue >= e.UnlockLevel;

    /// <summary>
    /// Both signals go out after the drop, and also when no event had the id.
    /// </summary>
    public void RemoveEvent(ELiveEventId id)
    {
        Drop(e => e.Id == id);
        _eventBus.Send(new CLiveEventsChangedSignal());
        _eventBus.Send(new CLiveEventRemovedSignal(id));
    }

    /// <summary>
    /// Unlike RemoveEvent, the event stays in the list with start time 0 and its content emptied,
    /// so a later record updates it in place. Listeners still get the removed signal.
    /// </summary>
    public void ResetEvent(ELiveEventId id)
    {
        GetLiveEventWithIdOrDefault(id)?.Reset();
        _eventBus.Send(new CLiveEventsChangedSignal());
        _eventBus.Send(new CLiveEventRemovedSignal(id));
    }

    public void SetEventSeen(ELiveEventId id)
    {
        GetLiveEventWithIdOrDefault(id)?.SetSeen();
        _eventBus.Send(new CLiveEventsChangedSignal());
    }

    /// <summary>
    /// Events without a record here stay as they are, and the changed signal is sent once per
    /// record.
    /// </summary>
    public void Sync(CLiveEventDto[] records)
    {
        foreach (var record in records)
            SyncEvent(record, record.Id);
    }

    /// <summary>
    /// The id is passed separately because a null record, which means the event is gone, cannot
    /// name its kind. This way of dropping sends no CLiveEventRemovedSignal.
    /// </summary>
    public void SyncEvent(CLiveEventDto? dto, ELiveEventId id)
    {
        if (dto is null)
        {
            Drop(e => e.Id == id);
        }
        else if (dto.Id != id)
        {
            // Thrown before anything is changed or signalled.
            throw new InvalidOperationException($"Live event Id mismatch. Expected: {id}, got: {dto.Id}");
        }
        else if (GetLiveEventWithIdOrDefault(id) is { } existing)
        {
            // Updating in place keeps the event and its content object, so references to them stay
            // valid.
            existing.Sync(dto);
        }
        else
        {
            _events.Add(Build(dto));
        }

        _eventBus.Send(new CLiveEventsChangedSignal());
    }

    public void PreloadAvatars(ELiveEventId id)
    {
        // A missing event is an error here, while an event whose content has no social ids passes
        // an empty array.
        var e = GetLiveEventWithIdOrDefault(id) ?? throw new InvalidOperationException($"No live event {id} to preload avatars for.");
        _facebookAvatarGateway.PreloadAvatars(e.FacebookIds, _ctsProvider.Token);
    }

    /// <summary>The point or token entity of an event kind: the id plus 9 for the kinds that have one.</summary>
    public static EValueEntity GetValueEntity(ELiveEventId id) => id switch
    {
        ELiveEventId.PizzaEating => EValueEntity.PizzaEventToken,
        ELiveEventId.DartsTournament => EValueEntity.DartsTournamentPoint,
        ELiveEventId.StorageWars => EValueEntity.StorageWarsToken,
        ELiveEventId.TovarnBlitz => EValueEntity.TovarnBlitzPoint,
        ELiveEventId.TeamTransport => EValueEntity.TeamTransportPoint,
        ELiveEventId.MoonMission => EValueEntity.MoonMissionToken,
        ELiveEventId.TeamBattle => EValueEntity.TeamBattlePoint,
        _ => throw new InvalidOperationException($"Value Entity not found for event {id}"),
    };

    /// <summary>Removes the events and lets their contents end what they hold, so a dropped content hears nothing more.</summary>
    private void Drop(Predicate<CLiveEvent> match)
    {
        // Walking backwards keeps the index right, since RemoveAt shifts just the entries already
        // visited.
        for (var i = _events.Count - 1; i >= 0; i--)
        {
            if (!match(_events[i]))
                continue;
            (_events[i].Content as IDisposable)?.Dispose();
            _events.RemoveAt(i);
        }
    }

    private CLiveEvent Build(CLiveEventDto record) =>
        _mapper.Map<CLiveEventDto, CLiveEvent>(record, _mapperContext) ?? throw new InvalidOperationException($"Live event {record.Id} could not be built.");

    private void OnHitsProcessed(CServerHitsProcessedSignal signal)
    {
        // A response that decides but carries no block changes nothing.
        if (!TryGetBlock(signal.Hits, out var block) || block is null)
            return;
        // Counted before syncing, because SyncEvent can grow the list. With 2 events held, a block
        // of 3 records sends CLiveEventStateChanged and a block of 2 does not.
        var before = _events.Count;
        var records = block.LiveEvents ?? [];
        foreach (var record in records)
            SyncEvent(record, record.Id);
        if (records.Length > before)
            _eventBus.Send(new CLiveEventStateChanged());
    }

    /// <summary>The first response of the most telling kind decides, even when it carries no block.</summary>
    private static bool TryGetBlock(IHit[] hits, out CLiveEventsDto? block)
    {
        // One pass per kind makes the kind outrank the position: for a fail, a fetch and a claim
        // in that order, the claim's block is taken.
        foreach (var hit in hits)
        {
            if (hit is CClaimLevelResponse claim)
            {
                block = claim.LiveEvents;
                return true;
            }
        }

        foreach (var hit in hits)
        {
            if (hit is CFetchLiveEventsResponse fetch)
            {
                block = fetch.LiveEvents;
                return true;
            }
        }

        foreach (var hit in hits)
        {
            if (hit is CFailLevelResponse fail)
            {
                block = fail.LiveEvents;
                return true;
            }
        }

        block = null;
        return false;
    }
}
