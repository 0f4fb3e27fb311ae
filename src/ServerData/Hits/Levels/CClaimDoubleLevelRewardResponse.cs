/*
 * Acknowledges by its hit id alone and carries no modified user data.
 */
namespace ServerData.Hits;

/// <summary>The doubling is recorded.</summary>
public sealed class CClaimDoubleLevelRewardResponse : CResponseHit
{
    public CClaimDoubleLevelRewardResponse()
        : base(EHit.ClaimDoubleLevelRewardResponse)
    {
    }
}
