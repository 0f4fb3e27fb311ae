/*
 * Sets the seen flag on an episode the player holds, then answers with a record made after that
 * change. For an episode the player does not hold, nothing changes and the response is built
 * without a record.
 */
using Selk.LocalServer.Players;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Profile;

/// <summary>Marks an episode's opening as seen.</summary>
internal sealed class MarkEpisodeOpeningAsSeenHandler : HitHandler<CMarkEpisodeOpeningAsSeenRequest>
{
    protected override CResponseHit Handle(HitContext context, CMarkEpisodeOpeningAsSeenRequest request)
    {
        if (context.Player.FindEpisode(request.EpisodeId) is not { } episode)
        {
            context.Warn($"The opening of {request.EpisodeId}, which the player does not hold, was marked seen; ignored");
            return new CMarkEpisodeOpeningAsSeenResponse();
        }

        episode.OpeningSeen = true;
        return new CMarkEpisodeOpeningAsSeenResponse(EpisodeRules.ToRecord(episode));
    }
}
