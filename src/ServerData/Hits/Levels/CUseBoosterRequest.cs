/*
 * Names the used booster by entity id and has no count, so one request stands for one use.
 */
using ServerData.ValueEntities;

namespace ServerData.Hits;

/// <summary>An in-level booster was used.</summary>
public sealed class CUseBoosterRequest : CCommTokenBasedRequest
{
    public EValueEntity BoosterId { get; init; }

    public CUseBoosterRequest()
        : base(EHit.UseBoosterRequest)
    {
    }

    public CUseBoosterRequest(EValueEntity boosterId)
        : this()
    {
        BoosterId = boosterId;
    }
}
