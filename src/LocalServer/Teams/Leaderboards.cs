using System.Globalization;
using System.Text;
using Selk.LocalServer.Store;

namespace Selk.LocalServer.Teams;

/// <summary>
/// The leaderboard texts: one line per entry, fields split by ';'. A team's points are its members' levels
/// together, a player's points the player's level; equal points keep a fixed order, so a board is stable.
/// </summary>
internal static class Leaderboards
{
    public const int MaxLines = 100;

    public static string Teams(StoreTransaction store)
    {
        var text = new StringBuilder();
        var teams = store.AllTeams()
            .Select(t => t.State)
            .Select(t => (Team: t, Points: t.Members.Sum(m => m.Level)))
            .OrderByDescending(t => t.Points)
            .ThenBy(t => t.Team.Uid, StringComparer.Ordinal)
            .Take(MaxLines);
        foreach (var (team, points) in teams)
        {
            Line(text, team.Uid, Number(points), Field(team.Name), Number(team.Members.Count), Number((int)team.Logo));
        }

        return text.ToString();
    }

    public static string Players(StoreTransaction store)
    {
        var text = new StringBuilder();
        var players = store.AllTeams()
            .Select(t => t.State)
            .SelectMany(t => t.Members.Select(m => (Team: t, Member: m)))
            .OrderByDescending(p => p.Member.Level)
            .ThenBy(p => p.Member.EncryptedUid, StringComparer.Ordinal)
            .Take(MaxLines);
        foreach (var (team, member) in players)
        {
            Line(text, member.EncryptedUid, Number(member.Level), Field(member.NickName), Number((int)member.Avatar),
                Number((int)member.Frame), "", Field(team.Name), Number((int)team.Logo));
        }

        return text.ToString();
    }

    private static void Line(StringBuilder text, params string[] fields)
    {
        if (text.Length > 0)
        {
            text.Append('\n');
        }

        text.AppendJoin(';', fields);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    // A name never splits a line or a field.
    private static string Field(string value) => value.Replace(';', ' ').Replace('\n', ' ').Replace('\r', ' ');
}
