namespace ServerData;

/// <summary>How active a team member is.</summary>
public enum ETeamMemberActivity
{
    None = 0,
    Inactive = 1,
    LessActive = 2,
    Active = 3,
}
