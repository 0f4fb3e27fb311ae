/*
 * Returns the episode after its opening was marked as seen, or null if none was supplied, without
 * any modified user data.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The episode as the server now holds it.</summary>
public sealed class CMarkEpisodeOpeningAsSeenResponse : CResponseHit
{
    public CEpisodeDto? Episode { get; init; }

    public CMarkEpisodeOpeningAsSeenResponse()
        : base(EHit.MarkEpisodeOpeningAsSeenResponse)
    {
    }

    public CMarkEpisodeOpeningAsSeenResponse(CEpisodeDto? episode)
        : this()
    {
        Episode = episode;
    }
}
