/*
 * Answers with a freshly built block if the player has a team, and with a UserDoesNotHaveTeam
 * refusal if not; nothing in the request itself is read.
 */
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>Sends the team's changes since the player's last block.</summary>
internal sealed class RefreshTeamHandler : HitHandler<CRefreshTeamRequest>
{
    protected override CResponseHit Handle(HitContext context, CRefreshTeamRequest request) =>
        context.PlayerTeam() is null
            ? TeamAnswers.Refuse(context, ETeamError.UserDoesNotHaveTeam, "the player is in no team")
            : new CRefreshTeamResponse(context.NewBlock().Build());
}
