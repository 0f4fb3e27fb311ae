/*
 * Picks the tier by integer index. An index left unset is 0, which a reader cannot tell from an
 * explicit 0.
 */
namespace ServerData.Hits;

/// <summary>Claims a moon-mission tier's reward.</summary>
public sealed class CClaimMoonMissionRewardRequest : CCommTokenBasedRequest
{
    public int TierIndex { get; init; }

    public CClaimMoonMissionRewardRequest()
        : base(EHit.ClaimMoonMissionRewardRequest)
    {
    }

    public CClaimMoonMissionRewardRequest(int tierIndex)
        : this()
    {
        TierIndex = tierIndex;
    }
}
