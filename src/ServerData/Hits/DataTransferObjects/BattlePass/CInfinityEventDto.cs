/*
 * Describes an infinity event by its spawned item, its tiers and the claim progress; an empty
 * instance has null tiers and a ClaimedIndex of 0, not a negative marker.
 */
using ServerData.Configs.Drops;
using ServerData.Items;

namespace ServerData.Dto;

/// <summary>The infinity event: its theme, collectible and reward ladder.</summary>
public sealed class CInfinityEventDto
{
    public EInfinityEventId EventId { get; init; }

    public ETripleMatchItem ItemToSpawn { get; init; }

    /// <summary>
    /// The name promises an order, but the array is stored as given, so the sorting must happen
    /// before construction.
    /// </summary>
    public CInfinityEventTierDto[]? OrderedTiers { get; init; }

    public int ClaimedIndex { get; init; }

    public long EndTimeInMs { get; init; }

    public int SeasonId { get; init; }

    public CInfinityEventDto()
    {
    }

    public CInfinityEventDto(
        EInfinityEventId eventId,
        ETripleMatchItem itemToSpawn,
        CInfinityEventTierDto[]? orderedTiers,
        int claimedIndex,
        long endTimeInMs,
        int seasonId)
    {
        EventId = eventId;
        ItemToSpawn = itemToSpawn;
        OrderedTiers = orderedTiers;
        ClaimedIndex = claimedIndex;
        EndTimeInMs = endTimeInMs;
        SeasonId = seasonId;
    }
}
