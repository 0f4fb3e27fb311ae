using ServerData.ValueEntities;

namespace ServerData.Hits;

/// <summary>One player line of the player leaderboard; the text carries no badge.</summary>
public sealed record CUserLeaderboardEntry(
    string UserUid,
    int Points,
    string NickName,
    EAvatarIcon Avatar,
    EFrameIcon Frame,
    string FacebookId,
    string TeamName,
    ETeamLogo TeamLogo)
{
    public EBadge Badge => EBadge.None;
}
