namespace ServerData.Hits;

/// <summary>Takes an item back out of the current moon-mission line.</summary>
public sealed class CUnsetMoonMissionItemRequest : CCommTokenBasedRequest
{
    public EMoonMissionItem ItemId { get; init; }

    public CUnsetMoonMissionItemRequest()
        : base(EHit.UnsetMoonMissionItemRequest)
    {
    }

    public CUnsetMoonMissionItemRequest(EMoonMissionItem itemId)
        : this()
    {
        ItemId = itemId;
    }
}
