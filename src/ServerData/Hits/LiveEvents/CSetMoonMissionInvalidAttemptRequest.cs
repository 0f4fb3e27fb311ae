/*
 * Lists the moon-mission items to reset after a repeated order; the array is kept by reference, so
 * changing it later changes this request too.
 */
namespace ServerData.Hits;

/// <summary>The moon-mission line repeats an order already tried.</summary>
public sealed class CSetMoonMissionInvalidAttemptRequest : CCommTokenBasedRequest
{
    public EMoonMissionItem[]? ItemIdsToReset { get; init; }

    public CSetMoonMissionInvalidAttemptRequest()
        : base(EHit.SetMoonMissionInvalidAttemptRequest)
    {
    }

    public CSetMoonMissionInvalidAttemptRequest(EMoonMissionItem[]? itemIdsToReset)
        : this()
    {
        ItemIdsToReset = itemIdsToReset;
    }
}
