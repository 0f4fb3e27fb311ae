using ServerData;

namespace Application.User;

/// <summary>A team of the team-battle ranking.</summary>
public sealed record CTeamBattleTeam(string TeamUid, string? TeamName, ETeamLogo Logo, int Points, long PointsChangeTime);
