namespace ServerData;

/// <summary>How active a team is.</summary>
public enum ETeamActivity
{
    None = 0,
    Low = 1,
    Medium = 2,
    High = 3,
}
