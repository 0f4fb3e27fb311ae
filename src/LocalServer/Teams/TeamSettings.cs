using ServerData;

namespace Selk.LocalServer.Teams;

/// <summary>A team's name, description, logo, required level and openness.</summary>
internal static class TeamSettings
{
    /// <summary>The highest level a team may require; the level tables have no end, so a bound of the server's own.</summary>
    public const int MaxRequiredLevel = 10_000;

    public static void Apply(TeamState team, string name, string? description, ETeamLogo logo, int minLevel, bool open)
    {
        team.Name = name.Trim();
        team.Description = description ?? "";
        team.Logo = logo;
        team.RequiredLevel = Math.Clamp(minLevel, 0, MaxRequiredLevel);
        team.OpenForPublic = open;
        team.SettingsRevision = team.Touch();
    }
}
