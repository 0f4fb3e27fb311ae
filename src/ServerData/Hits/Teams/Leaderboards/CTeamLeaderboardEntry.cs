namespace ServerData.Hits;

/// <summary>One team line of a team leaderboard.</summary>
public sealed record CTeamLeaderboardEntry(string TeamUid, int Points, string TeamName, int MembersCount, ETeamLogo Logo);
