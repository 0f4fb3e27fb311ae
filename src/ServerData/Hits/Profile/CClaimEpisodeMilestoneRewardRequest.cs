/*
 * Selects a milestone reward by index alone; no episode id is sent, so the index has meaning just
 * within the active episode.
 */
namespace ServerData.Hits;

/// <summary>Claims a milestone reward of the active episode.</summary>
public sealed class CClaimEpisodeMilestoneRewardRequest : CCommTokenBasedRequest
{
    public int Index { get; init; }

    public CClaimEpisodeMilestoneRewardRequest()
        : base(EHit.ClaimEpisodeMilestoneRewardRequest)
    {
    }

    public CClaimEpisodeMilestoneRewardRequest(int index)
        : this()
    {
        Index = index;
    }
}
