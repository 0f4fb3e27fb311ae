/*
 * Checks the order and timing of what happens between a level's activation and its start. Starting
 * builds a level whose menu stays unanswered, subscribes to the start-up signals and notes each
 * with the loop's time. A test steps frames with Run, plays the menu's part with Send, then
 * compares the order of the entries and the gaps between them. Locked shows whether the input is
 * held back meanwhile.
 */
using Application.GameModeData;
using Application.Signals;
using Application.Signals.TripleMatch;
using ServerData.ValueEntities;
using UI.Menus;
using ZelkorEngine;

namespace Game.Tests.TripleMatch.Flow;

public sealed class StartupTests
{
    private sealed class Starting
    {
        /// <summary>
        /// Subscribes before it activates, so that nothing sent during the activation is lost. With
        /// answerMenu false, Activate does not wait for the start, and the test decides when the
        /// menu closes.
        /// </summary>
        public Starting(CTripleMatchGameModeData data, bool answerMenu = false)
        {
            T = new FlowLevel(data, answerMenu: answerMenu, activate: false);
            var bus = T.W.Bus;
            bus.Subscribe<CShowBeforeStartMenuSignal>(_ => Note("menu"));
            bus.Subscribe<CApplyEntitiesSignal>(s => Note($"pre-boosters {string.Join(",", s.Entities.Select(e => $"{e.Id}x{((CConsumableValueEntity)e).Count}"))}"));
            bus.Subscribe<CShowWinStreakStartupAnimationSignal>(s => Note($"streak anim {s.WinStreakTier}"));
            bus.Subscribe<CApplyWinStreakBonusSignal>(s => Note($"streak bonus {s.Bonuses.Length}"));
            bus.Subscribe<CAddExtraTimeSignal>(s => Note($"extra {s.SecsToAdd}"));
            bus.Subscribe<CStartGameSignal>(s => Note($"start {s.ExtraTimeAdSeen} {s.MultiplierAdSeen}"));
            bus.Subscribe<CCheckGameWinStateSignal>(_ => Note("check win"));
            T.Activate();
        }

        public FlowLevel T { get; }

        public List<(string What, double At)> Log { get; } = [];

        public bool Locked => T.W.Events!.IsInputLocked();

        public void Run(int frames = 240) => T.W.Pump.Step(frames);

        public void Send<TSignal>(TSignal signal)
            where TSignal : class, IEventBusSignal => T.W.Bus.Send(signal);

        /// <summary>
        /// Throws unless exactly one entry has the prefix, so a step that ran twice fails here too.
        /// </summary>
        public double At(string prefix) => Log.Single(l => l.What.StartsWith(prefix, StringComparison.Ordinal)).At;

        /// <summary>
        /// Stamps the entry with the time of the simulated loop, not the wall clock, so the gaps
        /// depend on stepped frames alone.
        /// </summary>
        private void Note(string what) => Log.Add((what, T.W.Pump.Loop.Time.Time));
    }

    [Fact]
    public void A_resumed_level_starts_after_one_frame_with_no_menu_boosters_streak_or_lock_and_then_checks_its_board()
    {
        // Giving usedRevives, even as 0, makes Level attach a save, and that makes this a resumed
        // level. The streak tier and the booster are set only to show that they are passed over.
        var s = new Starting(FlowLevel.Level(usedRevives: 0, winStreakTier: 2, preBoosters: [new SActiveBooster(EValueEntity.FlashPreBooster, false, false)]));
        // Activation alone starts nothing; the start comes with the first frame.
        Assert.Empty(s.Log);
        s.Run(1);

        Assert.Equal(["start False False", "check win"], s.Log.Select(l => l.What));
        Assert.False(s.Locked);
        Assert.Equal(0, s.T.W.BeforeStartMenusShown);
    }

    [Fact]
    public void Pre_boosters_come_a_fifth_of_a_second_after_the_menu_and_the_streak_one_and_a_quarter_seconds_later()
    {
        var s = new Starting(FlowLevel.Level(winStreakTier: 2, preBoosters:
        [
            new SActiveBooster(EValueEntity.FlashPreBooster, false, false), new SActiveBooster(EValueEntity.ClockPreBooster, true, false),
        ]));
        s.Run(5);
        Assert.True(s.Locked);
        Assert.Equal(["menu"], s.Log.Select(l => l.What));

        s.Send(new CBeforeStartMenuProcessedSignal());
        // Read before any further frame is stepped, so it is the time at which the menu closed.
        var closed = s.T.W.Pump.Loop.Time.Time;
        s.Run();

        Assert.Equal(
            ["menu", "pre-boosters FlashPreBoosterx1,ClockPreBoosterx1", "streak anim 2", "streak bonus 2", "start False False"],
            s.Log.Select(l => l.What));
        // A delay can end only on a frame, so each range allows 0.05 s beyond the nominal wait.
        // The shortest waits add up to 0.2 + 1.25 + 1.1 + 0.5 = 3.05 s, which the 240 frames of
        // Run have to cover.
        Assert.InRange(s.At("pre-boosters") - closed, 0.2, 0.25);
        Assert.InRange(s.At("streak anim") - s.At("pre-boosters"), 1.25, 1.3);
        Assert.InRange(s.At("streak bonus") - s.At("streak anim"), 1.1, 1.15);
        Assert.InRange(s.At("start") - s.At("streak bonus"), 0.5, 0.55);
        Assert.False(s.Locked);
        var items = s.T.W.Installer!._itemsCollection;
        Assert.Equal((2, 2), (items.GetItems(ServerData.Items.ETripleMatchItem.Flash).Count, items.GetItems(ServerData.Items.ETripleMatchItem.Clock).Count));
    }

    [Fact]
    public void Without_boosters_or_streak_the_level_starts_right_after_the_menu_and_the_time_advert_adds_twenty_seconds_at_once()
    {
        var s = new Starting(FlowLevel.Level());
        s.Run(2);

        s.Send(new CBeforeStartMenuBonusTimeGainedSignal());
        // No frame has passed since the signal, so the twenty seconds are added inside Send while
        // the menu is still open.
        Assert.Equal("extra 20", s.Log[^1].What);
        // Neither advert has ended the menu. Both are remembered until the start signal, which
        // carries them as its two flags.
        s.Send(new CBeforeStartMenuBonusMultiplierGainedSignal());
        s.Send(new CBeforeStartMenuProcessedSignal());
        var closed = s.T.W.Pump.Loop.Time.Time;
        s.Run(3);

        Assert.Equal(["menu", "extra 20", "start True True"], s.Log.Select(l => l.What));
        Assert.InRange(s.At("start") - closed, 0, 0.05);
    }

    [Fact]
    public void A_win_streak_tier_of_zero_is_no_streak()
    {
        // Zero must act like a missing tier: neither the animation nor the bonus may appear
        // between the menu and the start.
        var s = new Starting(FlowLevel.Level(winStreakTier: 0));
        s.Run(2);

        s.Send(new CBeforeStartMenuProcessedSignal());
        s.Run(3);

        Assert.Equal(["menu", "start False False"], s.Log.Select(l => l.What));
    }

    [Theory]
    [InlineData((int)EMenuId.BeforeStart, true)]
    [InlineData((int)EMenuId.RenovationCompleted, false)]
    public void The_before_start_menu_closing_counts_as_processed(int menuId, bool starts)
    {
        var s = new Starting(FlowLevel.Level());
        s.Run(2);

        // The closing signal takes the place of the processed signal, but only with the
        // before-start menu's id. Any other menu leaves the level waiting and the input locked.
        s.Send(new CMenuCloseStartSignal(menuId));
        s.Run(3);

        Assert.Equal(starts, s.Log.Exists(l => l.What.StartsWith("start", StringComparison.Ordinal)));
        Assert.Equal(!starts, s.Locked);
    }

    [Fact]
    public void Leaving_the_level_during_the_start_up_starts_nothing_and_releases_the_start_up_lock()
    {
        var s = new Starting(FlowLevel.Level());
        s.Run(2);
        Assert.True(s.Locked);

        // The level is left first and the menu answered afterwards, so the late answer must find
        // no start-up still waiting for it.
        s.Send(new CGameModeDeactivatedSignal(s.T.Data));
        s.Send(new CBeforeStartMenuProcessedSignal());
        s.Run(3);

        Assert.False(s.Locked);
        Assert.DoesNotContain(s.Log, l => l.What.StartsWith("start", StringComparison.Ordinal));
    }
}
