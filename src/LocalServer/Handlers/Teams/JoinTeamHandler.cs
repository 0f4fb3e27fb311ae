/*
 * Takes a player into the chosen team or leaves a join request there. Handle checks the player,
 * the team's existence, its room and its required level before it changes anything. An open team
 * then adds the player at once, a closed team run only by generated members does so in its
 * leader's name, and any other closed team stores a candidate. The response carries the team only
 * if the player got in, and null for a stored request.
 */
using Selk.LocalServer.Teams;
using ServerData;
using ServerData.Configs.General;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>
/// Joins an open team at once; a closed one gets a join request. A seeded team has no player to answer, so its
/// generated leader admits the player at once.
/// </summary>
internal sealed class JoinTeamHandler : HitHandler<CJoinTeamRequest>
{
    protected override CResponseHit Handle(HitContext context, CJoinTeamRequest request)
    {
        var state = context.Player;
        if (TeamAnswers.CannotEnterTeam(context) is { } cannot)
        {
            return cannot;
        }

        if (context.Store.FindTeam(request.TeamUid) is not { } record)
        {
            return TeamAnswers.Refuse(context, ETeamError.CantJoinTeam, "no team has this id");
        }

        var team = record.State;
        if (team.Members.Count >= CTeamConfig.MaxUsersCount)
        {
            return TeamAnswers.Refuse(context, ETeamError.TeamIsFull, "the team is full");
        }

        if (state.Level < team.RequiredLevel)
        {
            return TeamAnswers.Refuse(context, ETeamError.InsufficientLevel, $"the team asks for level {team.RequiredLevel}");
        }

        var name = TeamMembership.DisplayName(state);
        if (team.OpenForPublic)
        {
            TeamMembership.Add(team, state, ETeamMemberRole.Member, context.NowInMs);
            TeamEvents.About(team, TeamEventKind.Join, name, "", context.NowInMs);
            return new CJoinTeamResponse(TeamRecords.Team(team));
        }

        // One real leader or co-leader is enough to skip this branch. With a generated leader and
        // a real co-leader, the first Find returns the co-leader, so the player becomes a
        // candidate.
        if (team.Members.Find(m => !m.Generated && m.Role != ETeamMemberRole.Member) is null
            && team.Members.Find(m => m.Role == ETeamMemberRole.Leader) is { } generatedLeader)
        {
            TeamMembership.Add(team, state, ETeamMemberRole.Member, context.NowInMs);
            TeamEvents.About(team, TeamEventKind.Accepted, name, generatedLeader.NickName, context.NowInMs);
            return new CJoinTeamResponse(TeamRecords.Team(team));
        }

        TeamMembership.AddCandidate(team, state, context.NowInMs);
        // Asking the same team again must not list its uid twice, since AcceptTeamMemberHandler
        // takes it out with a single Remove.
        if (!state.AwaitingTeams.Contains(team.Uid))
        {
            state.AwaitingTeams.Add(team.Uid);
        }

        return new CJoinTeamResponse(null);
    }
}
