/*
 * Checks how a player's lives refill with time, how a loss or a revive takes them, and how
 * infinite lives suspend the loss. Each test gets a user from Build, whose clock, signal bus and
 * frame loop belong to one harness, then moves the clock by hand, sends signals and ticks. Moving
 * the clock refills nothing by itself; the tick after it does the work, so that order matters. The
 * expected numbers rest on a 30 minute interval and a maximum of 5, or 8 with the extra pass.
 */
using ServerData.Configs.CoreGame;
using Game.Tests.GameModes;
using Application.GameModeData;
using Application.Signals;
using Application.User;
using ServerData.Dto;
using ServerData.ValueEntities;
using TripleMatchLost = Application.Signals.TripleMatch.CGameModeLostSignal;

namespace Game.Tests.User;

public sealed class LivesRefillTests
{
    private const long Minute = 60_000;

    /// <summary>
    /// Entities are addressed by their position in the fixture, so reordering it would send these
    /// writes to another entity. A null refreshAgoMinutes means the refill timer is not running.
    /// </summary>
    private static (UserHarness Harness, CUser User, CLiveOwnedValueEntity Lives) Build(int count, long? refreshAgoMinutes, bool extraPass = false)
    {
        var harness = new UserHarness();
        var now = harness.Time.Now;
        var user = harness.Build(UserHarness.FixtureUser(u =>
        {
            var lives = u["ValueEntities"]!["Entities"]![0]!;
            lives["Count"] = count;
            lives["LastLivesRefreshTime"] = refreshAgoMinutes is null ? null : now - refreshAgoMinutes.Value * Minute;
            u["ValueEntities"]!["Entities"]![12]!["ExpirationTimeInMs"] = 0;
            if (extraPass)
                u["CoreBattlePass"]!["PassData"]!["ExtraPremiumEnabled"] = true;
        }));
        return (harness, user, user.OwnedValueEntities.GetOwnedEntity<CLiveOwnedValueEntity>(EValueEntity.Live));
    }

    /// <summary>
    /// Whole 30 minute intervals become lives and the rest stays on the timer: 65 minutes give 2
    /// lives with 5 minutes carried over, so 25 remain. Reaching the maximum clears the timer,
    /// hence null once 95 minutes take 2 to 5.
    /// </summary>
    public static TheoryData<int, long?, bool, int, long?> Timeline => new()
    {
        // count, refresh minutes ago, extra pass -> count after one tick, minutes to the next refill
        { 5, null, false, 5, null },
        { 1, 65, false, 3, 25 },
        { 2, 95, false, 5, null },
        { 4, 29, false, 4, 1 },
        { 5, 65, true, 7, 25 },
        { 1, 400, true, 8, null },
    };

    [Theory]
    [MemberData(nameof(Timeline))]
    public void One_tick_refills_every_interval_passed_up_to_the_maximum(int count, long? ago, bool extraPass, int expected, long? nextInMinutes)
    {
        var (harness, _, lives) = Build(count, ago, extraPass);
        harness.Framework.Tick();

        Assert.Equal(expected, lives.Count.LocalValue);
        Assert.Equal(nextInMinutes * Minute, lives.GetTimeToNextRefill());
        Assert.True(lives.Count.IsConsistent());
        Assert.True(lives.LastLivesRefreshTime.IsConsistent());
    }

    [Fact]
    public void A_loss_from_full_starts_the_timer_at_the_level_start_and_a_second_loss_keeps_it()
    {
        var (harness, _, lives) = Build(5, null);
        var start = harness.Time.Now;
        var counts = new List<int>();
        harness.Bus.Subscribe<CLivesCountChangedSignal>(s => counts.Add(s.LivesCount));
        harness.Bus.Send(new TripleMatchLost(GameModeDataFixture.TripleMatch(serverStartTimeInMs: start), 0, []));
        harness.Time.Now += 10 * Minute;
        harness.Bus.Send(new TripleMatchLost(GameModeDataFixture.TripleMatch(serverStartTimeInMs: harness.Time.Now), 0, []));

        Assert.Equal([4, 3], counts);
        // The second loss brings a later level start, but the running timer keeps the first one,
        // so refills fall due 30 and 60 minutes after start rather than 40 and 70.
        Assert.Equal(start, lives.LastLivesRefreshTime.LocalValue);
        harness.Time.Now = start + 30 * Minute;
        harness.Framework.Tick();
        Assert.Equal(4, lives.Count.LocalValue);
        harness.Time.Now = start + 60 * Minute;
        harness.Framework.Tick();
        Assert.Equal(5, lives.Count.LocalValue);
        Assert.Null(lives.LastLivesRefreshTime.LocalValue);
    }

    [Fact]
    public void Infinite_lives_block_the_loss_and_each_change_of_state_takes_one_tick_of_its_own()
    {
        var (harness, user, lives) = Build(3, 31);
        var changes = 0;
        lives.OnValueChanged += _ => changes++;
        harness.Bus.Send(new CEntitiesGainedSignal([CExpirableValueEntity.FromMilliseconds(EValueEntity.InfinityLives, 60 * Minute)], null));
        Assert.True(user.OwnedValueEntities.HaveEntity(CConsumableValueEntity.Live(10)));

        // One refill is already due at 31 minutes, yet this tick is spent on the switch to
        // infinite lives; the next one adds the life.
        harness.Framework.Tick();
        Assert.Equal((1, 3), (changes, lives.Count.LocalValue));
        harness.Framework.Tick();
        Assert.Equal(4, lives.Count.LocalValue);

        harness.Bus.Send(new TripleMatchLost(GameModeDataFixture.TripleMatch(serverStartTimeInMs: harness.Time.Now), 0, []));
        Assert.Equal(4, lives.Count.LocalValue);

        // Two more refills are due by now, but the tick that ends infinite lives again leaves the
        // count alone.
        harness.Time.Now += 61 * Minute;
        harness.Framework.Tick();
        Assert.Equal(4, lives.Count.LocalValue);
        Assert.False(user.OwnedValueEntities.HaveEntity(CConsumableValueEntity.Live(10)));
    }

    [Fact]
    public void A_count_above_a_lowered_maximum_is_clamped_by_the_next_change()
    {
        var (harness, _, lives) = Build(7, null);
        // The price of one life takes 7 to 6, still above 5, so the result is cut to 5 and no
        // timer starts.
        harness.Bus.Send(new CUseReviveSignal(null, EGameFailReason.OutOfSpace, false, CConsumableValueEntity.Live(1), false));
        Assert.Equal(5, lives.Count.LocalValue);
        Assert.Null(lives.LastLivesRefreshTime.LocalValue);
    }
}
