namespace ServerData;

/// <summary>A member's rank in a team.</summary>
public enum ETeamMemberRole
{
    Member = 0,
    CoLeader = 1,
    Leader = 2,
}
