/*
 * Copies the infinity event's record into read-only properties and keeps a reference to the user,
 * which InitializeReferences supplies separately from the sync.
 */
using ServerData.Configs.Drops;
using ServerData.Dto;
using ServerData.Items;

namespace Application.User;

/// <summary>The infinity event, held as its record's values; its behaviour arrives with the infinity-event work.</summary>
public sealed class CInfinityEvent : IIHaveUserDataToValidate
{
    private CUser? _user;

    public EInfinityEventId EventId { get; private set; }

    public int ClaimedIndex { get; private set; }

    public long EndTimeInMs { get; private set; }

    public ETripleMatchItem ItemToSpawn { get; private set; }

    public int SeasonId { get; private set; }

    public IReadOnlyList<CInfinityEventTierDto> OrderedTiers { get; private set; } = [];

    public CUser? User => _user;

    public void InitializeReferences(CUser user) => _user = user;

    public void InitialSync(CInfinityEventDto? dto)
    {
        // Without a record the values stay as they were, which before a first sync means defaults
        // and an empty tier list.
        if (dto is null)
            return;
        EventId = dto.EventId;
        ClaimedIndex = dto.ClaimedIndex;
        EndTimeInMs = dto.EndTimeInMs;
        ItemToSpawn = dto.ItemToSpawn;
        SeasonId = dto.SeasonId;
        // A missing tier list becomes an empty one, so readers can loop without a null check.
        OrderedTiers = dto.OrderedTiers ?? [];
    }
}
