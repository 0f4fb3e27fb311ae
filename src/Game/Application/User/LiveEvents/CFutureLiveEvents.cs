using ServerData;
using ServerData.Dto;

namespace Application.User;

/// <summary>One announcement per event kind.</summary>
public sealed class CFutureLiveEvents
{
    private readonly Dictionary<ELiveEventId, SFutureLiveEvent> _events = new();

    public void InitialSync(CFutureLifeEventDto[]? records)
    {
        foreach (var record in records ?? [])
            _events[record.Id] = new SFutureLiveEvent(record.Id, record.UnlockLevel, record.GenerationTimeInMs);
    }

    /// <summary>A kind without an announcement gives unlock level 0 and generation time 0.</summary>
    public SFutureLiveEvent GetEvent(ELiveEventId id) => _events.TryGetValue(id, out var announced) ? announced : new SFutureLiveEvent(id, 0, 0);
}
