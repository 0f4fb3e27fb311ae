/*
 * Gives one entry of the Teams array in CTeamBattleDto, with a team's identity, logo and score.
 */
namespace ServerData.Dto;

/// <summary>One team of a team battle.</summary>
public sealed class CTeamBattleTeamDto
{
    public string? TeamUid { get; init; }

    public string? TeamName { get; init; }

    public int Points { get; init; }

    /// <summary>
    /// Kept beside Points as a raw number; an unset value reads as 0, not as null.
    /// </summary>
    public long PointsChangeTime { get; init; }

    public ETeamLogo Logo { get; init; }

    public CTeamBattleTeamDto()
    {
    }

    public CTeamBattleTeamDto(string? teamUid, string? teamName, int points, long pointsChangeTime, ETeamLogo logo)
    {
        TeamUid = teamUid;
        TeamName = teamName;
        Points = points;
        PointsChangeTime = pointsChangeTime;
        Logo = logo;
    }
}
