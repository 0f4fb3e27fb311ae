/*
 * Names the storage-wars tier whose reward is claimed; without an initializer, the parameterless
 * constructor leaves the index at 0.
 */
namespace ServerData.Hits;

/// <summary>Claims a cleared storage-wars tier's reward.</summary>
public sealed class CClaimStorageWarsRewardRequest : CCommTokenBasedRequest
{
    public int TierIndex { get; init; }

    public CClaimStorageWarsRewardRequest()
        : base(EHit.ClaimStorageWarsRewardRequest)
    {
    }

    public CClaimStorageWarsRewardRequest(int tierIndex)
        : this()
    {
        TierIndex = tierIndex;
    }
}
