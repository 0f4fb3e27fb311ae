using System.Globalization;

namespace ServerData.Hits;

/// <summary>
/// Reads the leaderboard texts of the leaderboard responses: one entry per line, fields split by ';'.
/// A line with the wrong number of fields, or with a number or logo that does not read, is skipped, so one
/// bad line never costs the whole board.
/// </summary>
public static class CLeaderboardTextParser
{
    private const int TeamFields = 5;
    private const int UserFields = 8;

    /// <summary>The team lines of <paramref name="text"/>, highest points first.</summary>
    public static List<CTeamLeaderboardEntry> ParseTeams(string? text)
    {
        var entries = new List<CTeamLeaderboardEntry>();
        foreach (var fields in Lines(text, TeamFields))
        {
            if (TryNumber(fields[1], out var points) && TryNumber(fields[3], out var members) && TryLogo(fields[4], out var logo))
            {
                entries.Add(new CTeamLeaderboardEntry(fields[0], points, fields[2], members, logo));
            }
        }

        return ByPoints(entries, e => e.Points);
    }

    /// <summary>The player lines of <paramref name="text"/>, highest points first.</summary>
    public static List<CUserLeaderboardEntry> ParseUsers(string? text)
    {
        var entries = new List<CUserLeaderboardEntry>();
        foreach (var fields in Lines(text, UserFields))
        {
            if (TryNumber(fields[1], out var points) && TryNumber(fields[3], out var avatar)
                && TryNumber(fields[4], out var frame) && TryNumber(fields[7], out var logo))
            {
                entries.Add(new CUserLeaderboardEntry(fields[0], points, fields[2], (ValueEntities.EAvatarIcon)avatar,
                    (ValueEntities.EFrameIcon)frame, fields[5], fields[6], (ETeamLogo)logo));
            }
        }

        return ByPoints(entries, e => e.Points);
    }

    private static IEnumerable<string[]> Lines(string? text, int fieldCount)
    {
        if (string.IsNullOrEmpty(text))
        {
            yield break;
        }

        foreach (var line in text.Split('\n'))
        {
            var fields = line.Split(';');
            if (fields.Length == fieldCount)
            {
                yield return fields;
            }
        }
    }

    private static bool TryNumber(string field, out int value) =>
        int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    private static bool TryLogo(string field, out ETeamLogo logo)
    {
        if (TryNumber(field, out var number))
        {
            logo = (ETeamLogo)number;
            return true;
        }

        // A name must be one defined member: Enum.TryParse alone would also take "Icon1, Icon2" or padded text.
        return Enum.TryParse(field, ignoreCase: false, out logo) && Enum.IsDefined(logo) && field == logo.ToString();
    }

    private static List<T> ByPoints<T>(List<T> entries, Func<T, int> points)
    {
        // A stable sort keeps the server's order among equal points.
        return entries.OrderByDescending(points).ToList();
    }
}
