/*
 * Sends startup signals for win-streak tiers to a board level and reads back which of the
 * animation's three tier graphics are active. Each test builds its own `BoardLevel`, sends the
 * signal on its bus, lets time pass with `Seconds`, and compares `Shown` snapshots. Snapshots are
 * taken before the asserts because the graphics change as time goes on.
 */
using Application.Signals;
using Application.TripleMatch.PreLevelBoosters;

namespace Game.Tests.TripleMatch.PreLevel;

public sealed class WinStreakGraphicTests
{
    private static bool[] Shown(CWinStreakRewardGainAnimation animation) => [.. animation._graphicsForTiers.Select(g => g.Graphics.ActiveSelf)];

    /// <summary>
    /// At time scale 0.5, 3.9 elapsed seconds are 1.95 of game time and 4.1 are 2.05, so the two
    /// samples sit on either side of the two-second limit.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.9, 2.1)]
    [InlineData(0.5f, 3.9, 4.1)]
    public void A_tier_shows_only_its_graphic_for_two_seconds_of_game_time(float timeScale, double stillShown, double hidden)
    {
        var t = new BoardLevel();
        var animation = t.Part<CWinStreakRewardGainAnimation>();
        t.W.World.Time.TimeScale = timeScale;

        t.W.Bus.Send(new CShowWinStreakStartupAnimationSignal(2));
        var shown = Shown(animation);
        t.Seconds(stillShown);
        var later = Shown(animation);
        t.Seconds(hidden - stillShown);

        Assert.Equal([false, true, false], shown);
        Assert.Equal([false, true, false], later);
        Assert.Equal([false, false, false], Shown(animation));
    }

    [Fact]
    public void A_second_tier_shows_at_once_and_the_first_timer_still_hides_everything()
    {
        var t = new BoardLevel();
        var animation = t.Part<CWinStreakRewardGainAnimation>();

        t.W.Bus.Send(new CShowWinStreakStartupAnimationSignal(1));
        t.Seconds(1);
        t.W.Bus.Send(new CShowWinStreakStartupAnimationSignal(3));
        var second = Shown(animation);
        // The total is now 2.1 seconds since the first signal but 1.1 since the second, so it is
        // the first timer that hides tier 3.
        t.Seconds(1.1);

        Assert.Equal([false, false, true], second);
        Assert.Equal([false, false, false], Shown(animation));
    }

    [Fact]
    public void A_tier_without_exactly_one_graphic_fails_and_shows_nothing()
    {
        var t = new BoardLevel();
        var animation = t.Part<CWinStreakRewardGainAnimation>();
        var tiers = animation._graphicsForTiers;

        Assert.Throws<InvalidOperationException>(() => t.W.Bus.Send(new CShowWinStreakStartupAnimationSignal(4)));
        var missing = Shown(animation);
        // Two entries now claim tier 2, while the third still points at the old third graphic so
        // that `Shown` keeps covering all three objects.
        animation._graphicsForTiers = [tiers[0], tiers[1], new CWinStreakTierGraphics { _tier = 2, _graphics = tiers[2].Graphics }];
        Assert.Throws<InvalidOperationException>(() => t.W.Bus.Send(new CShowWinStreakStartupAnimationSignal(2)));

        Assert.Equal([false, false, false], missing);
        Assert.Equal([false, false, false], Shown(animation));
    }
}
