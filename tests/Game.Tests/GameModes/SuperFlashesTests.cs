/*
 * Exercises the win-streak tier kept by CSuperFlashesHandler, driven by game signals and by tiers
 * synced from the server. The fixture prepares the user first, then builds and initializes the
 * handler on the same bus, and records queued startup actions instead of running them. Tests read
 * the tier from the handler, which applies the unlock level, or from the user, which holds the
 * stored value.
 */
using Application.GameModes;
using Application.Signals;
using Application.User;
using Game.Tests.User;
using Infrastructure.LazyStartupQueue;
using ServerData.Configs.CoreGame;
using ServerData.Dto;
using UI.Menus;
using GoodsSortSuccess = Application.Signals.GoodsSort.CGameModeSuccessSignal;
using TripleMatchLost = Application.Signals.TripleMatch.CGameModeLostSignal;
using TripleMatchSuccess = Application.Signals.TripleMatch.CGameModeSuccessSignal;

namespace Game.Tests.GameModes;

public sealed class SuperFlashesTests
{
    /// <summary>
    /// Keeps added actions in a list and reports that none can be processed, so a test decides when
    /// one executes.
    /// </summary>
    private sealed class RecordingQueue : ILazyStartupQueue
    {
        public int ActionsToExecute => 0;

        public bool CanProcess(out string reason)
        {
            reason = string.Empty;
            return false;
        }

        public List<IStartupAction> Actions { get; } = [];

        public void AddAction(IStartupAction action) => Actions.Add(action);
    }

    private sealed class Fixture
    {
        public Fixture(int level = 25, int? tier = 0)
        {
            User = Harness.Build();
            User.Progress.Level.LocalValue = level;
            // The tier is synced before the handler exists, so the handler takes its first
            // last-seen tier from it.
            User.SuperFlashes.Sync(new CSuperFlashesDto { CurrentTier = tier });
            Handler = new CSuperFlashesHandler(Harness.Provider, Harness.Bus, Queue);
            Handler.Initialize();
        }

        public UserHarness Harness { get; } = new();

        public RecordingQueue Queue { get; } = new();

        public CUser User { get; }

        public CSuperFlashesHandler Handler { get; }

        public void Win(int times = 1)
        {
            for (var i = 0; i < times; i++)
                Harness.Bus.Send(new TripleMatchSuccess(0, null, 0, 0, 0, 0));
        }

        public void ServerReports(int tier) => User.SuperFlashes.Sync(new CSuperFlashesDto { CurrentTier = tier });
    }

    [Fact]
    public void Below_the_unlock_level_the_tier_reads_0_the_bonus_1_and_wins_change_nothing()
    {
        var f = new Fixture(level: 19, tier: 10);
        f.Win();

        // The stored tier stays 10 while the handler reports 0, so the lock masks the value and
        // does not erase it.
        Assert.Equal((false, 0, 1, 10), (f.Handler.Unlocked, f.Handler.CurrentTier, f.Handler.CurrentBonus, f.User.SuperFlashes.CurrentTier));
    }

    [Fact]
    public void Ten_wins_reach_the_top_tier_and_its_bonus_an_eleventh_stays_and_a_loss_drops_to_0()
    {
        var f = new Fixture();
        f.Win(9);
        Assert.Equal((9, 1), (f.Handler.CurrentTier, f.Handler.CurrentBonus));
        // Two more wins after 9 stop at 10, and the bonus rises from 1 to 2 only there.
        f.Win(2);
        Assert.Equal((10, 2), (f.Handler.CurrentTier, f.Handler.CurrentBonus));

        // A non-zero last-seen tier makes its reset by the loss visible.
        f.Handler.LastSeenTier = 7;
        f.Harness.Bus.Send(new TripleMatchLost(null, EGameFailReason.OutOfSpace, []));
        Assert.Equal((0, 0), (f.Handler.CurrentTier, f.Handler.LastSeenTier));
    }

    [Fact]
    public void The_last_seen_tier_follows_the_player_when_built_and_when_replaced()
    {
        var f = new Fixture(tier: 4);
        Assert.Equal(4, f.Handler.LastSeenTier);
        f.Win();
        f.Handler.TierSeen();
        Assert.Equal(5, f.Handler.LastSeenTier);
    }

    /// <summary>
    /// Only the first row queues: last seen 9, reported 10, level 25. Each other row breaks one
    /// condition, with last seen at either end of the range, a report below the top, or a level
    /// under the unlock.
    /// </summary>
    [Theory]
    [InlineData(9, 10, 25, 1)]
    [InlineData(0, 10, 25, 0)]
    [InlineData(10, 10, 25, 0)]
    [InlineData(9, 9, 25, 0)]
    [InlineData(9, 10, 19, 0)]
    public void A_server_report_of_the_top_tier_queues_the_showcase_only_after_a_tier_seen_between_0_and_10(int lastSeen, int reported, int level, int queued)
    {
        var f = new Fixture(level: level, tier: 9);
        // A goods-sort win leaves the tier at 9, unlike the triple-match win that Win sends.
        f.Harness.Bus.Send(new GoodsSortSuccess(0, null, 0, 0));
        Assert.Equal(9, f.User.SuperFlashes.CurrentTier);
        f.Handler.LastSeenTier = lastSeen;
        var opened = new List<COpenMenuSignal>();
        f.Harness.Bus.Subscribe<COpenMenuSignal>(opened.Add);

        f.ServerReports(reported);

        Assert.Equal(queued, f.Queue.Actions.Count);
        if (queued == 1)
        {
            Assert.Equal(0, f.Queue.Actions[0].Priority);
            // Queuing alone opens no menu; the signal is sent when the action executes.
            Assert.Empty(opened);
            f.Queue.Actions[0].Execute();
            Assert.Equal(EMenuId.SuperFlashesShowcase, Assert.Single(opened).MenuId);
        }
    }
}
