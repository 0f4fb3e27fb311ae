/*
 * Plays whole levels from a generated definition to the win dialog, with a small solver in place
 * of the player. BuildLevel puts the generated level into the user's data and turns it into game
 * mode data, which FlowLevel then runs. The test loop lets the board settle, asks Solver.Next for
 * an item and touches it with Solver.Tap, until a win, a failure or the tap limit. Solver looks at
 * the board afresh for each choice and carries over only the highest panel count, which Watch
 * updates and checks along the way.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Objects;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Items;
using Application.TripleMatch.States;
using Application.User;
using Game.Tests.GameModes;
using Infrastructure.LazyStartupQueue;
using Selk.LocalServer.Levels;
using Selk.Platform.Physics;
using ServerData.Configs.Drops;
using ServerData.Configs.Entities;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.Items;
using UI.Menus;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.TripleMatch.Flow;

/// <summary>Generated levels played to a win through touches at the screen points of items the selection ray would pick.</summary>
public sealed class PlayThroughTests
{
    /// <summary>
    /// Ends the loop when a level never reaches a win or a failure; the win assertion below then
    /// reports the state of the board.
    /// </summary>
    private const int MaxTaps = 600;

    /// <summary>
    /// A generated level may ask for kinds beyond a small fixture set, so the world is given all of
    /// them except the None marker.
    /// </summary>
    private static readonly ETripleMatchItem[] AllKinds = [.. Enum.GetValues<ETripleMatchItem>().Where(k => k != ETripleMatchItem.None)];

    [Theory]
    [InlineData(1)]
    [InlineData(26)]
    [InlineData(396)]
    public void A_generated_level_is_won_without_filling_the_panel_and_the_win_dialog_follows(int levelNumber)
    {
        // Activation is put off until the subscriptions below are in place, so no signal of the
        // start-up is missed.
        var t = new FlowLevel(items: AllKinds, buildData: w => BuildLevel(w, levelNumber), activate: false);
        var wins = new List<string>();
        t.W.Bus.Subscribe<CGameModeSuccessSignal>(_ => wins.Add("mode success"));
        t.W.Bus.Subscribe<CLevelSuccessSignal>(_ => wins.Add("level success"));
        // The level-completed overlay hides as soon as it is shown.
        t.W.Bus.Subscribe<COpenMenuSignal>(s =>
        {
            if (s.MenuId == EMenuId.RenovationCompleted)
            {
                t.W.Bus.Send(new CRenovationCompletedSignal());
            }
        });
        var failed = false;
        t.W.Bus.Subscribe<CGameFailedTriggerSignal>(_ => failed = true);
        t.Activate();
        // The clock is not what is played here; it stands still.
        t.W.Bus.Send(new CAddTimeLockerSignal(new CLockObject("PlayThrough")));

        var solver = new Solver(t);
        var taps = 0;
        while (wins.Count == 0 && taps < MaxTaps && !failed)
        {
            // A choice made while items still move or merge would rest on positions and panel
            // counts that are about to change.
            solver.WaitUntilSettled();
            // The win can arrive during the frames just waited, when there may be nothing left to
            // tap and Next would return null.
            if (wins.Count > 0)
            {
                break;
            }

            var target = solver.Next() ?? throw new Xunit.Sdk.XunitException($"level {levelNumber}: nothing left to tap after {taps} taps");
            solver.Tap(target);
            taps++;
        }

        // Gives the flow after the win some frames to send its request and open the dialog that
        // are checked below.
        t.Frames(10);
        var goals = t.Resolve<Application.TripleMatch.Level.CGoalItems>().AllGoals;
        // The message lists the items left, the panel and the open goals, so that a stuck level
        // can be understood from the test output alone.
        Assert.True(wins.Count > 0, $"level {levelNumber}: no win after {taps} taps; {t.W.Installer!._itemsCollection.AllItems.Count} items left, "
            + $"panel [{string.Join(", ", t.W.Installer._itemsPanel.GetAllItemsInPanel().Select(i => i.Id))}], "
            + $"goals [{string.Join(", ", goals.Select(g => $"{g.Id} {g.RemainingCount.Value}"))}]");
        Assert.False(failed);
        // Comparing the whole list checks the order of the two signals and also that neither was
        // sent twice.
        Assert.Equal(["mode success", "level success"], wins);
        Assert.InRange(solver.MostInPanel, 1, 6);
        Assert.Contains(t.Hits, h => h is CSuccessTripleMatchLevelRequest);
        var content = (CDialogLevelWinContentData)t.Dialogs.Single().Content;
        Assert.Equal(levelNumber, content.Level);
        Assert.Equal(t.Data.Rewards.Length, content.Rewards.Length);
    }

    private static CTripleMatchGameModeData BuildLevel(LevelWorld w, int levelNumber)
    {
        var user = w.Harness.Provider.User!;
        // The generated level has to be stored with the user first, because GetLevel below reads
        // it back by number from the same user.
        user.Levels.SyncNextLevels([new LevelGenerator().Generate(levelNumber)]);
        var harness = w.Harness;
        var builder = new CGameModeDataBuilder(
            new CPreBoosterActivationHandler(harness.Bus, harness.Provider, harness.Container.Resolve<CEntityConfigs>(), harness.Time),
            new CInfinityItemsDropsConfigs(), new CRewardMultiplierHandler(harness.Provider, harness.Time), new CCoreBattlePassDropConfig(),
            new CSpecialItemConvertor(harness.Provider), new CSuperFlashesHandler(harness.Provider, harness.Bus, new NoStartupQueue()),
            harness.WinStreakConfig, harness.Provider, harness.Time, new GameModeDataBuilderRig.FakeScreen(), new CLogger(harness.Log));
        return (CTripleMatchGameModeData)builder.GetGameModeData(user.Levels.GetLevel(levelNumber));
    }

    /// <summary>
    /// Finishes the kind in the panel, else starts a kind with three items in reach, else takes one item while four
    /// cells are free, else one of the kind with the most items in reach.
    /// </summary>
    private sealed class Solver(FlowLevel t)
    {
        /// <summary>
        /// One buffer serves all the rays. Entries past the returned count are left from earlier
        /// casts, so IsReachable reads only up to that count.
        /// </summary>
        private readonly RaycastHit[] _hits = new RaycastHit[32];

        public int MostInPanel { get; private set; }

        private Selk.Platform.Rendering.Camera Camera => t.W.Installer!._gameCameraProvider.Camera;

        /// <summary>
        /// Steps frames until no merge runs and each item lies idle on the board or in the panel.
        /// It gives up with an exception after 600 frames.
        /// </summary>
        public void WaitUntilSettled()
        {
            var items = t.W.Installer!._itemsCollection;
            var panel = t.W.Installer._itemsPanel;
            for (var frame = 0; frame < 600; frame++)
            {
                Watch();
                var settled = !panel.IsAnyMergeInProgress && items.AllItems.All(i => i.State is CIdleInGameBoardState or CIdleInItemsPanelState);
                // Frame 0 never counts as settled. At least one frame thus passes after a tap,
                // which lets the touch take effect before the state is believed.
                if (settled && frame > 0)
                {
                    return;
                }

                t.Frames();
            }

            throw new Xunit.Sdk.XunitException("the level did not settle");
        }

        /// <summary>
        /// Returns null when no item in reach fits the rules, which the test reports as a dead end.
        /// The panel's groups are tried from the largest down, so a pair is finished before a
        /// single is built up.
        /// </summary>
        public ITripleMatchItem? Next()
        {
            // Collectibles fly to their HUD counter, which a level without its HUD lacks, so they are left alone.
            var tags = t.Resolve<ServerData.Configs.CoreGame.CTripleMatchItemConfigs>();
            var reachable = t.W.Installer!._itemsCollection.AllItems
                .Where(i => !tags.HaveTag(i.Id, ETripleMatchItemTag.Consumable) && IsReachable(i)).ToList();
            var inPanel = t.W.Installer._itemsPanel.GetAllItemsInPanel().ToList();
            var free = t.W.Installer._itemsPanel.FreeSpaces.Value;
            foreach (var kind in inPanel.GroupBy(i => i.Id).OrderByDescending(g => g.Count()))
            {
                // A pair needs one more item, so it may be completed in the last free cell. A
                // single needs two more, hence at least two free cells: with one cell left, adding
                // to it would use up the last space without a merge.
                if (reachable.Find(i => i.Id == kind.Key) is { } match && (kind.Count() == 2 || free >= 2))
                {
                    return match;
                }
            }

            var byKind = reachable.GroupBy(i => i.Id).OrderByDescending(g => g.Count()).ToList();
            // Starting a new kind takes three cells, and all three of its items must be in reach
            // already, so the set can be finished without uncovering anything.
            if (byKind.Find(g => g.Count() >= 3) is { } triple && free >= 3)
            {
                return triple.First();
            }

            // byKind is sorted by size, so its first group is the kind with the most items in
            // reach. With three free cells and only pairs in reach, one of the largest pair is
            // taken; with one free cell the answer is null.
            return free >= 4 || (free >= 2 && byKind.Count > 0) ? byKind.FirstOrDefault()?.First() : null;
        }

        /// <summary>
        /// Sends touch start and touch end at the same screen point with one frame between them, so
        /// the press is processed before the release. The point is worked out from the item's
        /// position at this moment, which is why the item must be at rest.
        /// </summary>
        public void Tap(ITripleMatchItem item)
        {
            var point = Camera.WorldToScreenPoint(item.Position);
            var screen = new System.Numerics.Vector2(point.X, point.Y);
            t.W.Bus.Send(new CTouchInputStartSignal(screen, 0));
            t.Frames();
            t.W.Bus.Send(new CTouchInputEndSignal(screen, 0, screen));
            Watch();
        }

        private void Watch()
        {
            // Called on each waiting frame and after each tap, so that a short peak in the panel
            // is noticed too. Seven items fail the test on the spot, and six is the highest count
            // MostInPanel can pass with.
            var count = t.W.Installer!._itemsPanel.GetAllItemsInPanel().Count();
            MostInPanel = Math.Max(MostInPanel, count);
            Assert.True(count < 7, "the panel filled up");
        }

        // The selection ray picks the nearest selectable collider under the point: only an item that nothing covers.
        private bool IsReachable(ITripleMatchItem item)
        {
            // Items that fly, merge or lie in the panel are ruled out before a ray is spent on
            // them.
            if (item.State is not CIdleInGameBoardState)
            {
                return false;
            }

            var ray = Camera.ScreenPointToRay(Camera.WorldToScreenPoint(item.Position));
            var count = Physics.RaycastNonAlloc(ray, _hits, 100f, CObjectLayerMask.SelectableItems);
            RaycastHit? nearest = null;
            for (var i = 0; i < count; i++)
            {
                // Keeps the smallest distance seen so far, so the result does not depend on the
                // order in which the hits are returned.
                if (nearest is not { } best || _hits[i].Distance < best.Distance)
                {
                    nearest = _hits[i];
                }
            }

            // The collider may sit on a child object, so the item is looked up through its
            // parents. No hit at all gives null and therefore false; a hit on another item means
            // this one is covered.
            return nearest?.Collider?.GetComponentInParent<Application.TripleMatch.Items.CTripleMatchItem>() is { } hit && ReferenceEquals(hit, item);
        }
    }
}
