/*
 * Builds twelve teams of generated members: Create loops over the indexes and Team makes one team
 * from each. The index fixes the name, logo and entry rules, while a generator seeded from it
 * draws the member count, levels, helps, message senders and greetings. Those draws share one
 * sequence, so adding, removing or moving one shifts the values after it. Members are added first,
 * because the feed messages and the life request pick from them.
 */
using Selk.LocalServer.Levels;
using ServerData;
using ServerData.Configs.General;

namespace Selk.LocalServer.Teams;

/// <summary>
/// The teams a new store starts with, made of generated members, so a player alone on this server can search,
/// join, chat and swap lives. The same store time always gives the same teams.
/// </summary>
internal static class SeededTeams
{
    /// <summary>
    /// Must not exceed the length of Names, which Team indexes directly.
    /// </summary>
    public const int Count = 12;

    private static readonly string[] Names =
    [
        "Puzzle Pals", "Match Makers", "Shelf Heroes", "Cosy Corner", "Triple Trouble", "Home Sweet",
        "Night Owls", "Tile Tamers", "Goods Gurus", "Sunday Club", "Lucky Stars", "Busy Bees",
    ];

    private static readonly string[] Greetings =
    [
        "Welcome everyone!", "Who needs a life?", "Level done, finally!", "Good luck today", "Thanks for the lives!",
    ];

    public static List<TeamState> Create(long nowInMs)
    {
        var teams = new List<TeamState>(Count);
        for (var i = 0; i < Count; i++)
        {
            teams.Add(Team(i, nowInMs));
        }

        return teams;
    }

    private static TeamState Team(int index, long nowInMs)
    {
        var random = new SplitMix(0x7EA45EEDUL + (ulong)index);
        // Indexes 3, 7 and 11 require level 40; indexes 2, 5, 8 and 11 are closed, so the last
        // team is both.
        var team = new TeamState
        {
            Uid = GeneratedPlayers.Uid("team", (ulong)index),
            Name = Names[index],
            Description = "A team of friendly players. Everyone is welcome!",
            Logo = (ETeamLogo)(1 + index),
            RequiredLevel = index % 4 == 3 ? 40 : CTeamConfig.UnlockLevel,
            OpenForPublic = index % 3 != 2,
            Seeded = true,
            CreatedInMs = nowInMs,
        };
        // Gives 6 to 29 members, so the leader and both co-leaders below are filled in every team.
        var members = 6 + random.Below(24);
        for (var m = 0; m < members; m++)
        {
            // The team index takes the upper 32 bits, which keeps member ids distinct across
            // teams: team 1, member 2 gives 0x0000000100000002.
            var seed = ((ulong)index << 32) | (uint)m;
            team.Members.Add(new TeamMemberState
            {
                EncryptedUid = GeneratedPlayers.Uid("member", seed),
                Generated = true,
                NickName = GeneratedPlayers.NickName(seed),
                Avatar = GeneratedPlayers.Avatar(seed),
                Frame = GeneratedPlayers.Frame(seed),
                Level = 20 + random.Below(400),
                Role = m == 0 ? ETeamMemberRole.Leader : m <= 2 ? ETeamMemberRole.CoLeader : ETeamMemberRole.Member,
                HelpsCount = random.Below(50),
                JoinedInMs = nowInMs,
                Revision = team.Touch(),
            });
        }

        for (var e = 0; e < 3; e++)
        {
            var sender = team.Members[random.Below(team.Members.Count)];
            // Dated three, two and one minutes before nowInMs, so the feed starts in time order.
            team.Events.Add(TeamEvents.Message(team, sender.EncryptedUid, sender.NickName, sender.Avatar, sender.Frame,
                Greetings[random.Below(Greetings.Length)], nowInMs - (3 - e) * 60_000L));
        }

        // One member waits for lives, so a newcomer can help at once.
        var asking = team.Members[^1];
        team.LiveRequests.Add(new LiveRequestState
        {
            Uid = GeneratedPlayers.Uid("life-request", (ulong)index),
            TargetEncryptedUid = asking.EncryptedUid,
            RequestTimeInMs = nowInMs,
            Revision = team.Touch(),
        });
        return team;
    }
}
