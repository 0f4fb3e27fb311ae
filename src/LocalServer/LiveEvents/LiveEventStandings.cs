using Selk.LocalServer.Handlers;
using Selk.LocalServer.Players;
using Selk.LocalServer.Teams;
using ServerData;
using ServerData.Dto;

namespace Selk.LocalServer.LiveEvents;

/// <summary>
/// The competitors of a run at a moment: generated ones (stable by the player, the kind and the generation,
/// points rising with server time until the end), the player, and for the team events the team's members and
/// the other teams. Orders are the leaderboard's: more points, then the earlier change, then the id.
/// </summary>
internal static class LiveEventStandings
{
    private const long Minute = 60L * 1000;

    public static int Compare(CCompetitionUserDto a, CCompetitionUserDto b)
    {
        var byPoints = b.Points.CompareTo(a.Points);
        if (byPoints != 0)
        {
            return byPoints;
        }

        var byTime = a.PointsChangeTime.CompareTo(b.PointsChangeTime);
        return byTime != 0 ? byTime : string.CompareOrdinal(a.UserSocial?.EncryptedUid, b.UserSocial?.EncryptedUid);
    }

    /// <summary>The points count until the end of the run (the blitz counts only its first hour).</summary>
    public static long Until(LiveEventState run, long atInMs)
    {
        var end = LiveEventRuns.EndOf(run);
        if (run.Id == ELiveEventId.TovarnBlitz && run.StartTimeInMs > 0)
        {
            end = Math.Min(end, run.StartTimeInMs + LiveEventDesign.BlitzWindowInMs);
        }

        return Math.Min(atInMs, end);
    }

    public static GeneratedCompetitor[] Generated(PlayerState player, LiveEventState run)
    {
        var (count, min, max, step) = run.Id switch
        {
            ELiveEventId.Racing => (LiveEventDesign.RacingCompetitors, 40 * Minute, 120 * Minute, 1),
            ELiveEventId.RoadTrip => (LiveEventDesign.RoadTripCompetitors, 30 * Minute, 120 * Minute, 1),
            ELiveEventId.DartsTournament => (LiveEventDesign.LeaderboardCompetitors, 20 * Minute, 90 * Minute, 2),
            ELiveEventId.TovarnBlitz => (LiveEventDesign.LeaderboardCompetitors, 2 * Minute, 12 * Minute, LiveEventDesign.BlitzPointsPerWin),
            ELiveEventId.PizzaEating => (LiveEventDesign.LeaderboardCompetitors, 20 * Minute, 90 * Minute, 1),
            _ => (0, Minute, Minute, 0),
        };
        var seed = Seed(player.EncryptedUid, run.Id, run.Generation, run.RacingTier);
        var competitors = new GeneratedCompetitor[count];
        for (var i = 0; i < count; i++)
        {
            competitors[i] = GeneratedCompetitor.Of(seed + (ulong)i * 0x9E3779B97F4A7C15UL, min, max, step);
        }

        return competitors;
    }

    /// <summary>The racing stage's competitors, each stopping at the stage's goal.</summary>
    public static CCompetitionUserDto[] Racing(PlayerState player, LiveEventState run, long atInMs)
    {
        var goal = LiveEventDesign.RacingGoals[run.RacingTier];
        return Generated(player, run).Select(c => c.Record(run.StartTimeInMs, Until(run, atInMs), goal)).ToArray();
    }

    /// <summary>The road trip's competitors still on the road: each drops out at a level of its own or never.</summary>
    public static CCompetitionUserDto[] RoadTrip(PlayerState player, LiveEventState run, long atInMs)
    {
        var remaining = new List<CCompetitionUserDto>();
        foreach (var competitor in Generated(player, run))
        {
            var dropLevel = 1 + (int)(competitor.StepInMs / Minute % 10);
            var record = competitor.Record(run.StartTimeInMs, Until(run, atInMs), LiveEventDesign.RoadTripLevels);
            if (dropLevel > LiveEventDesign.RoadTripLevels || record.Points < dropLevel)
            {
                remaining.Add(record);
            }
        }

        return remaining.ToArray();
    }

    /// <summary>The solo leaderboard with the player in it, in leaderboard order.</summary>
    public static CCompetitionUserDto[] Leaderboard(PlayerState player, LiveEventState run, long atInMs)
    {
        var rows = Generated(player, run).Select(c => c.Record(run.StartTimeInMs, Until(run, atInMs))).ToList();
        rows.Add(Player(player, run, null));
        rows.Sort(Compare);
        return rows.ToArray();
    }

    /// <summary>The team's members with their points in this run, in leaderboard order.</summary>
    public static CCompetitionUserDto[] Members(HitContext context, TeamState team, LiveEventState run, long atInMs)
    {
        var player = context.Player;
        var rows = new List<CCompetitionUserDto>();
        foreach (var member in team.Members)
        {
            var social = new CUserSocialDto(member.EncryptedUid, member.NickName, null, member.Badge, member.Frame, member.Avatar, team.Logo, team.Name, !member.Generated);
            if (member.EncryptedUid == player.EncryptedUid)
            {
                rows.Add(Player(player, run, team));
            }
            else if (member.Generated)
            {
                var generated = GeneratedCompetitor.Of(Seed(member.EncryptedUid, run.Id, run.Generation, 0), 30 * Minute, 150 * Minute, 1);
                var from = Math.Max(LiveEventSchedule.StartOf(run.Generation), member.JoinedInMs);
                rows.Add(new CCompetitionUserDto(social, generated.Points(from, Until(run, atInMs)), generated.ChangeTime(from, Until(run, atInMs))));
            }
            else
            {
                var other = context.Store.FindByEncryptedUid(member.EncryptedUid)?.State.LiveEvents
                    .Find(e => e.Id == run.Id && e.Generation == run.Generation);
                rows.Add(new CCompetitionUserDto(social, other?.Points ?? 0, other?.PointsChangeTimeInMs ?? 0));
            }
        }

        rows.Sort(Compare);
        return rows.ToArray();
    }

    /// <summary>The teams of the battle: the player's (its members' points together) and generated ones, in leaderboard order.</summary>
    public static CTeamBattleTeamDto[] Teams(TeamState team, CCompetitionUserDto[] members, LiveEventState run, long atInMs)
    {
        var teams = new List<CTeamBattleTeamDto>
        {
            new(team.Uid, team.Name, members.Sum(m => m.Points), members.Length == 0 ? 0 : members.Max(m => m.PointsChangeTime), team.Logo),
        };
        var seed = Seed(team.Uid, run.Id, run.Generation, 0);
        var from = LiveEventSchedule.StartOf(run.Generation);
        for (var i = 1; i < LiveEventDesign.TeamBattleTeams; i++)
        {
            var generated = GeneratedCompetitor.Of(seed + (ulong)i * 0x9E3779B97F4A7C15UL, 3 * Minute, 15 * Minute, 1);
            var random = new Levels.SplitMix(seed + (ulong)i);
            teams.Add(new CTeamBattleTeamDto(
                GeneratedPlayers.Uid("team", seed + (ulong)i), TeamNames[random.Below(TeamNames.Length)] + " " + (10 + random.Below(90)),
                generated.Points(from, Until(run, atInMs)), generated.ChangeTime(from, Until(run, atInMs)), (ETeamLogo)(1 + random.Below(8))));
        }

        teams.Sort((a, b) =>
        {
            var byPoints = b.Points.CompareTo(a.Points);
            if (byPoints != 0)
            {
                return byPoints;
            }

            var byTime = a.PointsChangeTime.CompareTo(b.PointsChangeTime);
            return byTime != 0 ? byTime : string.CompareOrdinal(a.TeamUid, b.TeamUid);
        });
        return teams.ToArray();
    }

    public static CCompetitionUserDto Player(PlayerState player, LiveEventState run, TeamState? team) =>
        new(new CUserSocialDto(player.EncryptedUid, TeamMembership.DisplayName(player), null, player.Badge, player.FrameIcon, player.AvatarIcon,
            team?.Logo ?? default, team?.Name, true), run.Points, run.PointsChangeTimeInMs);

    /// <summary>The player's place (from 0) among the rows; the row count when the player is not among them.</summary>
    public static int PlacementOf(CCompetitionUserDto[] rows, string encryptedUid)
    {
        var index = Array.FindIndex(rows, r => r.UserSocial?.EncryptedUid == encryptedUid);
        return index < 0 ? rows.Length : index;
    }

    private static readonly string[] TeamNames = ["Night Owls", "Tidy Foxes", "Bright Bees", "Happy Hares", "Cosy Crew", "Pixel Pals", "Maple Mates", "Lucky Larks"];

    // FNV-1a over the text, mixed with the kind and generation: stable across runs (unlike string hashes).
    private static ulong Seed(string text, ELiveEventId id, long generation, int stage)
    {
        var hash = 14695981039346656037UL;
        foreach (var c in text)
        {
            hash = (hash ^ c) * 1099511628211UL;
        }

        return new Levels.SplitMix(hash ^ ((ulong)generation << 12) ^ ((ulong)id << 4) ^ (ulong)stage).Next();
    }
}
