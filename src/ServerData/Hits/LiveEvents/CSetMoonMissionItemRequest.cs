/*
 * Pairs a moon-mission item with the position it takes in the line; unsetting an item, by
 * contrast, sends the item without an index.
 */
namespace ServerData.Hits;

/// <summary>Places an item in the current moon-mission line.</summary>
public sealed class CSetMoonMissionItemRequest : CCommTokenBasedRequest
{
    public EMoonMissionItem ItemId { get; init; }

    public int Index { get; init; }

    public CSetMoonMissionItemRequest()
        : base(EHit.SetMoonMissionItemRequest)
    {
    }

    public CSetMoonMissionItemRequest(EMoonMissionItem itemId, int index)
        : this()
    {
        ItemId = itemId;
        Index = index;
    }
}
