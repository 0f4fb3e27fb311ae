using ServerData.Dto;

namespace Application.User;

/// <summary>The player's team and membership, as records; the team model arrives with the teams work.</summary>
public sealed class CUserTeam
{
    public CTeamDto? Team { get; private set; }

    public CUsersTeamDto? UsersTeam { get; private set; }

    public CModifiedTeamDataDto? LastModification { get; private set; }

    public void InitialSync(CUsersTeamDto? usersTeam, CTeamDto? team)
    {
        UsersTeam = usersTeam;
        Team = team;
    }

    /// <summary>Takes a response's team changes; an absent record is passed on as well.</summary>
    public void SyncMyTeam(CModifiedTeamDataDto? dto) => LastModification = dto;
}
