/*
 * Tests the window that shows a card for each newly reached renovation task. Most tests call
 * TryProcessTasks directly through Run, or Execute as the start-up queue would, and step the pump
 * until the returned task ends. They then check three traces: the timeline of signals and sounds,
 * the requests sent, and the position stored on the user. That position is the zero-based index of
 * the last task seen, and it decides whether a run plays at all.
 */
using Application.GameModeData;
using Application.Signals;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.Hits;
using UI.Menus.RestoreEpisode;

namespace Game.Tests.UI.RestoreEpisode;

/// <summary>The renovation HUD's task cards: when they play, the stored position, the stack, the staggered flights and early ends.</summary>
public sealed class TaskPopupWindowTests : IDisposable
{
    private readonly PopupsWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Turns each variable request that was sent into "id value", for example
    /// "HighestEpisodeTaskSeen 2", so both the content and the number of requests can be checked.
    /// </summary>
    private List<string> SentPositions() =>
        _w.Harness.SentHits.OfType<CSetGlobalVariableRequest>().Select(h => $"{h.Variable!.Id} {h.Variable.StringValue}").ToList();

    /// <summary>
    /// Gives null both when the variable is missing and when its stored text is null.
    /// </summary>
    private string? Stored() =>
        _w.Harness.Provider.User!.GlobalVariables.Variables.TryGetValue(EGlobalVariable.HighestEpisodeTaskSeen, out var v) ? v.StringValue : null;

    /// <summary>
    /// Marks the start time first, so the timeline counts from this run.
    /// </summary>
    private Task Run(int tasks)
    {
        _w.Start = _w.Now;
        return _w.TaskWindow.TryProcessTasks(_w.FirstTasks(tasks));
    }

    [Fact]
    public void Three_cards_stack_hold_and_fly_one_by_one_to_the_same_point_after_the_position_is_stored()
    {
        var run = Run(3);
        // Waits for the third card to reach its place at Y 40, the moment when all three are
        // stacked and none has flown yet. Positions must be copied here, as the flights change
        // them.
        _w.Pump.StepUntil(() => _w.TaskWindow.TaskItems.Count == 3 && _w.TaskWindow.TaskItems[2].AnchoredPosition.Y >= 40f, 200);
        var stacked = _w.TaskWindow.TaskItems.Select(c => PopupsWorld.Position(c)).ToList();
        _w.Finish(run);

        Assert.Null(run.Exception);
        Assert.Equal(["(0, 120)", "(0, 80)", "(0, 40)"], stacked);
        // 1.5 s of rises, 0.75 s of hold; each despawn sound before its wait, each card told 0.2 s into its flight
        _w.AssertTimeline(
            (0.00, "active True hits 0"),
            (0.00, "task spawn sound"),
            (0.50, "task spawn sound"),
            (1.00, "task spawn sound"),
            (2.25, "task despawn sound"),
            (3.15, "done 2"),
            (3.15, "task despawn sound"),
            (3.70, "done 1"),
            (3.70, "task despawn sound"),
            (3.90, "done 0"),
            (4.10, "active False hits 1"));
        // Three tasks have the indices 0 to 2, so the stored value is 2, and it is sent once for
        // the whole run and not once per card.
        Assert.Equal(["HighestEpisodeTaskSeen 2"], SentPositions());
        Assert.Equal("2", Stored());
        Assert.Empty(_w.ActiveCards());
    }

    [Fact]
    public void The_flight_ends_at_the_stack_foot()
    {
        var run = Run(3);
        _w.Finish(run);
        _w.Pump.Step(10);

        // The search includes inactive objects, because the cards are already hidden when the run
        // is over.
        Assert.All(_w.TasksContainer.GetComponentsInChildren<CRestoreEpisodeTaskPopupItem>(true), c => Assert.Equal("(0, -130)", PopupsWorld.Position(c)));
    }

    /// <summary>
    /// The last index of the run is compared with the stored one: 3 tasks end at 2, so a stored "2"
    /// or "5" plays nothing while "1" plays. With nothing stored a single task is enough, but an
    /// empty list never plays.
    /// </summary>
    [Theory]
    [InlineData(null, 1, true)]
    [InlineData(null, 0, false)]
    [InlineData("2", 3, false)]
    [InlineData("5", 3, false)]
    [InlineData("1", 3, true)]
    public void A_run_plays_only_beyond_the_stored_position(string? stored, int tasks, bool plays)
    {
        // A null case needs no step here, since PopupsWorld already starts with the variable set
        // to null.
        if (stored is not null)
            _w.Harness.Provider.User!.GlobalVariables.SetVariable(EGlobalVariable.HighestEpisodeTaskSeen, stored);

        _w.Finish(Run(tasks));

        Assert.Equal(plays, _w.Timeline.Count > 0);
        Assert.Equal(plays ? 1 : 0, SentPositions().Count);
    }

    [Fact]
    public void Without_an_active_episode_nothing_plays_and_nothing_is_sent()
    {
        _w.Harness.Provider.User!.Episodes.ActiveCoreGameEpisode = EEpisodeId.None;

        var run = _w.TaskWindow.Execute();
        _w.Finish(run);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Empty(_w.Timeline);
        Assert.Empty(SentPositions());
    }

    [Fact]
    public void A_second_queued_run_finds_the_position_reached_and_does_nothing()
    {
        // The first run stores its position, so the second finds nothing beyond it and adds
        // neither a timeline line nor a request.
        _w.Finish(_w.TaskWindow.Execute());
        var first = _w.Timeline.Count;

        _w.Finish(_w.TaskWindow.Execute());

        Assert.True(first > 0);
        Assert.Equal(first, _w.Timeline.Count);
        Assert.Single(SentPositions());
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("icon not loaded")]
    public void A_run_ended_early_frees_the_queue_and_keeps_the_stored_position(string how)
    {
        var tasks = _w.FirstTasks(2);
        // The second task's icon bundle is marked as not loaded before the run begins, so the run
        // fails on that card.
        if (how == "icon not loaded")
            _w.Bundles.NotLoaded.Add(_w.Configs.EpisodeTasks.GetConfig(tasks[1].Id)!.Icon.BundleId);
        _w.Start = _w.Now;
        var run = _w.TaskWindow.TryProcessTasks(tasks);
        if (how == "cancelled")
        {
            // After 0.25 s the first card is still rising, as the second one starts at 0.5 s.
            _w.Pump.Step(5);
            _w.Cts.Cancel();
        }

        _w.Finish(run);

        Assert.True(run.IsFaulted || run.IsCanceled);
        // Even a failed run must end by reporting itself inactive, or whatever waits on that
        // signal would stay blocked. The one hit shows that the position had been sent by then;
        // for two tasks it is 1.
        Assert.Equal("active False hits 1", _w.Timeline[^1].Line);
        Assert.Equal("1", Stored());
    }

    [Fact]
    public void The_window_queues_itself_in_the_renovation_only_and_other_modes_hide_the_cards()
    {
        _w.Bus.Send(new CGameModeActivatedSignal(new CTovarnGameModeData()));
        _w.Bus.Send(new CEpisodeTaskCompletedSignal());
        var run = Run(3);
        // Fifteen frames are 0.75 s: cards start at 0, 0.5 and 1 s, so exactly two are showing.
        _w.Pump.Step(15);
        var shownBefore = _w.ActiveCards().Count;

        _w.Bus.Send(new CGameModeActivatedSignal(new CMeetCustomerGameModeData(EEpisodeId.Episode01, default, 0)));
        var shownAfter = _w.ActiveCards().Count;
        // Sent while another mode is active, so the queue must stay at the two entries it had.
        _w.Bus.Send(new CEpisodeTaskCompletedSignal());

        Assert.Equal(2, _w.Queue.Added.Count);
        Assert.All(_w.Queue.Added, a => Assert.Same(_w.TaskWindow, a));
        Assert.Equal((2, 0), (shownBefore, shownAfter));
        // The hidden run is still played to its end, to show that finishing adds no queue entry
        // either.
        _w.Finish(run);
        Assert.Equal(2, _w.Queue.Added.Count);
    }
}
