/*
 * Names the episode whose opening was seen; the answer to it brings the episode back, so the
 * caller can replace its own copy.
 */
using ServerData.Configs.Episodes;

namespace ServerData.Hits;

/// <summary>The player has seen an episode's opening.</summary>
public sealed class CMarkEpisodeOpeningAsSeenRequest : CCommTokenBasedRequest
{
    public EEpisodeId EpisodeId { get; init; }

    public CMarkEpisodeOpeningAsSeenRequest()
        : base(EHit.MarkEpisodeOpeningAsSeenRequest)
    {
    }

    public CMarkEpisodeOpeningAsSeenRequest(EEpisodeId episodeId)
        : this()
    {
        EpisodeId = episodeId;
    }
}
