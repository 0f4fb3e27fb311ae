using ServerData.Configs.General;

namespace Selk.LocalServer.Teams;

/// <summary>The team rules for names and texts.</summary>
internal static class TeamNames
{
    /// <summary>The key two names are compared by: trimmed, without case.</summary>
    public static string Key(string name) => name.Trim().ToUpperInvariant();

    /// <summary>A name of the allowed length, without the banned characters.</summary>
    public static bool IsValidName(string? name) =>
        name is not null
        && name.Trim().Length >= CTeamConfig.TeamNameLengthConstrains.Min
        && name.Trim().Length <= CTeamConfig.TeamNameLengthConstrains.Max
        && !HasBanned(name);

    public static bool IsValidDescription(string? description) =>
        (description ?? "").Length <= CTeamConfig.MaxDescriptionLength && !HasBanned(description ?? "");

    private static bool HasBanned(string text)
    {
        foreach (var c in text)
        {
            if (CTeamConfig.CharactersBannedForNameAndDesc.Contains(c) || char.IsControl(c))
            {
                return true;
            }
        }

        return false;
    }
}
