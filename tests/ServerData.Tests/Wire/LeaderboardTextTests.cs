/*
 * Checks how leaderboard text, one entry per line with fields split by semicolons, becomes sorted
 * entries. Malformed lines are dropped without failing the rest.
 */
using ServerData.Hits;
using ServerData.ValueEntities;

namespace ServerData.Tests.Wire;

public class LeaderboardTextTests
{
    [Fact]
    public void Team_lines_read_logos_by_name_or_number_skip_bad_lines_and_sort_by_points()
    {
        // Three lines must go: t3 lacks the fifth field, t4 has x for points, and t5 lists two
        // logos, a form that .NET enum parsing would accept.
        var text = "t1;120;Alpha;12;Icon3\nt2;300;Beta;30;3\nt3;50;Gamma;4\nt4;x;Delta;5;1\nt5;80;Eps;5;Icon1, Icon2\nt6;300;Zeta;9;Germany\n";

        var teams = CLeaderboardTextParser.ParseTeams(text);

        // t2 and t6 tie at 300 and keep their order from the text.
        Assert.Equal(["t2", "t6", "t1"], teams.Select(t => t.TeamUid));
        Assert.Equal(ETeamLogo.Icon3, teams[0].Logo);
        Assert.Equal(ETeamLogo.Icon3, teams[2].Logo);
        Assert.Equal(new CTeamLeaderboardEntry("t6", 300, "Zeta", 9, ETeamLogo.Germany), teams[1]);
    }

    /// <summary>
    /// Empty fields still count, as in u2's line, but seven fields are too few. Null text gives an
    /// empty list.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("u1;10;Ann;3;2;fb1;Team A;57", 1)]
    [InlineData("u1;10;Ann;3;2;fb1;Team A;57\nu2;20;Bob;1;1;;;0\n", 2)]
    [InlineData("u1;10;Ann;3;2;fb1;Team A", 0)]
    public void Player_lines_need_eight_fields(string? text, int count)
    {
        var users = CLeaderboardTextParser.ParseUsers(text);

        Assert.Equal(count, users.Count);
        if (count == 2)
        {
            // The line with 20 points moves ahead of the one with 10.
            Assert.Equal("u2", users[0].UserUid);
            Assert.Equal(new CUserLeaderboardEntry("u1", 10, "Ann", EAvatarIcon.Icon3, EFrameIcon.Frame2, "fb1", "Team A", ETeamLogo.USA), users[1]);
            Assert.Equal(EBadge.None, users[1].Badge);
        }
    }
}
