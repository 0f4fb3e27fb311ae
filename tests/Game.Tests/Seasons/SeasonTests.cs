/*
 * Checks that the Christmas season is judged by server time in a fixed zone, and that a decoration
 * follows the season. The constructor gives the season configuration a fake clock, and xUnit
 * builds a new instance for each case, so no test sees another's time. Each test sets the clock
 * and then asks the configuration directly, or has a decoration ask through Initialize.
 */
using Application.Seasons;
using Game.Tests.User;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Game.Tests.Seasons;

public sealed class SeasonTests
{
    private readonly FakeServerTime _clock = new();
    private readonly CSeasonConfigs _seasons;

    public SeasonTests()
    {
        _seasons = new CSeasonConfigs(_clock);
        _seasons.Construct();
    }

    private static long Utc(int year, int month, int day, int hour, int minute) =>
        new DateTimeOffset(year, month, day, hour, minute, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

    /// <summary>
    /// The zone is eight hours behind UTC here, so 6 Dec 00:00 is 08:00 UTC. Thirty days later is 5
    /// Jan 00:00, which still counts, while 00:01 doesn't. The January rows belong to a season
    /// begun in the previous year.
    /// </summary>
    public static TheoryData<string, long, bool> Moments => new()
    {
        { "5 Dec 23:59 in the zone, 6 Dec 07:59 UTC", Utc(2026, 12, 6, 7, 59), false },
        { "6 Dec 00:00 in the zone", Utc(2026, 12, 6, 8, 0), true },
        { "31 Dec 23:00 in the zone", Utc(2027, 1, 1, 7, 0), true },
        { "1 Jan 00:00 in the zone", Utc(2027, 1, 1, 8, 0), true },
        { "2 Jan in the zone, begun the year before", Utc(2027, 1, 2, 12, 0), true },
        { "5 Jan 00:00 in the zone, the last moment", Utc(2027, 1, 5, 8, 0), true },
        { "5 Jan 00:01 in the zone", Utc(2027, 1, 5, 8, 1), false },
        { "mid-year", Utc(2027, 6, 15, 12, 0), false },
        { "the time not yet known", 0, false },
        { "a time before the epoch", -1, false },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void Christmas_runs_thirty_days_from_6_December_in_the_season_zone(string moment, long serverTimeInMs, bool active)
    {
        _clock.Now = serverTimeInMs;
        Assert.True(_seasons.IsSeasonActive(ESeason.Christmas) == active, moment);
    }

    [Fact]
    public void A_season_without_a_record_throws_and_a_season_added_twice_fails()
    {
        _clock.Now = Utc(2026, 12, 10, 12, 0);

        Assert.Equal("Season None not found", Assert.Throws<KeyNotFoundException>(() => _seasons.IsSeasonActive(ESeason.None)).Message);
        Assert.Throws<ArgumentException>(() => _seasons.AddSeason(ESeason.Christmas, 1, 1, 3));
        // The 13 is what gets rejected: None has no record yet, so the duplicate check can't be
        // the cause.
        Assert.Throws<ArgumentOutOfRangeException>(() => _seasons.AddSeason(ESeason.None, 1, 13, 3));
    }

    [Fact]
    public void A_decoration_shows_its_object_only_in_its_season_and_only_looks_when_initialized()
    {
        var pump = new TestFramePump();
        var world = new World(pump.Loop);
        world.Scenes.Register("renovation", _ => { });
        world.Scenes.LoadScene("renovation");
        pump.Step();
        var decoration = new GameObject("garland").AddComponent<CSeasonalDecoration>();
        decoration._season = ESeason.Christmas;
        decoration.Inject(_seasons);

        _clock.Now = Utc(2026, 7, 1, 12, 0);
        decoration.Initialize();
        Assert.False(decoration.GameObject.ActiveSelf);

        _clock.Now = Utc(2026, 12, 24, 12, 0);
        // Moving the clock alone changes nothing; the object stays hidden until Initialize runs
        // again.
        Assert.False(decoration.GameObject.ActiveSelf);
        decoration.Initialize();
        Assert.True(decoration.GameObject.ActiveSelf);
    }
}
