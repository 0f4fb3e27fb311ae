/*
 * Drives the new-episode window through the event bus of a PopupsWorld. Activate sends a task
 * signal, from which the window remembers the episode of a completion task, and Command then asks
 * for the card. The command's task moves on only while the test steps the pump, so tests hold the
 * task and step frames instead of awaiting it. A finished run resets the remembered episode to
 * None, while a cancelled one leaves it in place.
 */
using Application.GameModeData;
using Application.Signals;
using ServerData.Configs.Episodes;
using UI.Menus.RestoreEpisode;

namespace Game.Tests.UI.RestoreEpisode;

/// <summary>The new-episode card: which episode it remembers, its one card along its path, and when it forgets.</summary>
public sealed class NewEpisodePopupTests : IDisposable
{
    private readonly PopupsWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Start is set just before the command is sent, so timeline entries count from the command.
    /// </summary>
    private Task Command()
    {
        _w.Start = _w.Now;
        return _w.Bus.ProcessTaskAsync(new CShowNewEpisodePopupCommand(), CancellationToken.None);
    }

    private void Activate(EEpisodeId episode, EEpisodeTaskType type) =>
        _w.Bus.Send(new CActivateEpisodeTaskSignal(_w.TaskOf(episode, type)));

    [Fact]
    public void Without_a_completion_the_command_ends_at_once_and_shows_nothing()
    {
        // No frame is stepped before the check, so the command has to complete within the call
        // itself.
        var run = Command();

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Empty(PopupsWorld.ActiveCards(_w.EpisodeContainer));
    }

    [Fact]
    public void After_a_completion_one_card_rises_holds_flies_and_the_episode_is_forgotten()
    {
        Activate(EEpisodeId.Episode02, EEpisodeTaskType.Completion);

        var run = Command();
        // Ten frames of 0.05 s make 0.5 s: the card has risen and is still well short of its
        // despawn sound at 1.25 s.
        _w.Pump.Step(10);
        var card = _w.EpisodeContainer.GetComponentsInChildren<CNewEpisodePopupItem>(true).Single();
        var raised = (PopupsWorld.Position(card), card.EpisodeNameText!.Text);
        _w.Pump.StepUntil(() => run.IsCompleted, 400);
        var commandDone = _w.Now - _w.Start;
        // The landing point is read only after these further frames, once the flight is over.
        _w.Pump.Step(10);

        Assert.Equal(("(30, 120)", "Episode.2.Name"), raised);
        _w.AssertTimeline(
            (0.00, "episode spawn sound"),
            (1.25, "episode despawn sound"),
            (1.45, "episode done Episode02"));
        // The awaits between the card and the command's caller each resume on a later frame.
        Assert.InRange(commandDone, 1.45, 1.75);
        Assert.Equal("(-80, -170)", PopupsWorld.Position(card));
        Assert.Empty(PopupsWorld.ActiveCards(_w.EpisodeContainer));
        Assert.Equal(EEpisodeId.None, _w.EpisodeWindow.EpisodeId);
    }

    /// <summary>
    /// Starting from Episode02, a Completion of Episode01 replaces it, but a Modification of
    /// Episode01 leaves Episode02 remembered.
    /// </summary>
    [Theory]
    [InlineData(EEpisodeTaskType.Completion, EEpisodeId.Episode01)]
    [InlineData(EEpisodeTaskType.Modification, EEpisodeId.Episode02)]
    public void A_later_completion_replaces_the_episode_and_other_tasks_leave_it(EEpisodeTaskType laterType, EEpisodeId remembered)
    {
        Activate(EEpisodeId.Episode02, EEpisodeTaskType.Completion);

        Activate(EEpisodeId.Episode01, laterType);

        Assert.Equal(remembered, _w.EpisodeWindow.EpisodeId);
    }

    [Fact]
    public void A_cancelled_announcement_keeps_the_episode_for_the_next_start_up()
    {
        Activate(EEpisodeId.Episode02, EEpisodeTaskType.Completion);
        var run = Command();
        // Five frames are 0.25 s, so the cancellation strikes while the card is still on show.
        _w.Pump.Step(5);

        _w.Cts.Cancel();
        _w.Finish(run);

        Assert.True(run.IsCanceled || run.IsFaulted);
        Assert.Equal(EEpisodeId.Episode02, _w.EpisodeWindow.EpisodeId);
    }

    [Fact]
    public void Loading_another_mode_hides_the_card()
    {
        Activate(EEpisodeId.Episode02, EEpisodeTaskType.Completion);
        _ = Command();
        _w.Pump.Step(5);
        _w.Bus.Send(new CGameModeLoadedSignal(new CTovarnGameModeData()));
        // Counted between the two signals, to show that the first mode leaves the card up and only
        // the second hides it.
        var inRenovation = PopupsWorld.ActiveCards(_w.EpisodeContainer).Count;

        _w.Bus.Send(new CGameModeLoadedSignal(new CMeetCustomerGameModeData(EEpisodeId.Episode01, default, 0)));

        Assert.Equal(1, inRenovation);
        Assert.Empty(PopupsWorld.ActiveCards(_w.EpisodeContainer));
    }
}
