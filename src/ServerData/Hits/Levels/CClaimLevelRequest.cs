/*
 * Identifies the won level by its uid. The hit id is named ClaimLevelRewardRequest, unlike the
 * class.
 */
namespace ServerData.Hits;

/// <summary>Claims the rewards of a won level.</summary>
public sealed class CClaimLevelRequest : CCommTokenBasedRequest
{
    public string? LevelUid { get; init; }

    public CClaimLevelRequest()
        : base(EHit.ClaimLevelRewardRequest)
    {
    }

    public CClaimLevelRequest(string? levelUid)
        : this()
    {
        LevelUid = levelUid;
    }
}
