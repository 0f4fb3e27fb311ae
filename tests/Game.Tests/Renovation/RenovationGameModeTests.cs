/*
 * Checks how the renovation mode reacts to loaded modes, activated episode tasks and the settings
 * button. The constructor builds a user and a scene, then subscribes recorders that write the
 * outgoing signals into _sent as text and keep the overlay requests in _overlays. An activated
 * task first asks for an overlay; the test then calls that overlay's OnComplete itself, which runs
 * the rest of the flow. Loads go to _loader, where they stay pending until a test ends them.
 */
using Application.GameModeData;
using Application.Renovation;
using Application.Signals;
using Game.Tests.User;
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Game.Tests.Renovation;

public sealed class RenovationGameModeTests
{
    private readonly UserHarness _users = new();
    private readonly RecordingGameLoader _loader = new();
    /// <summary>
    /// Signals of five kinds share one list, so a single comparison checks their kind, content and
    /// order.
    /// </summary>
    private readonly List<string> _sent = [];
    /// <summary>
    /// The requests are only stored here; nothing behind an overlay runs until a test calls its
    /// OnComplete.
    /// </summary>
    private readonly List<CPingPongFullScreenOverlaySignal> _overlays = [];
    private readonly TovarnScene _scene;

    public RenovationGameModeTests()
    {
        _users.Build();
        _scene = new TovarnScene(_loader, _users.Provider);
        var bus = _scene.Bus;
        // The scene is already loaded at this point, so signals sent during loading are not in
        // _sent.
        bus.Subscribe<CSpawnEpisodeSignal>(s => _sent.Add($"spawn {s.EpisodeId} at {s.ParentWrapper.Name}"));
        bus.Subscribe<CDespawnActiveEpisodeSignal>(_ => _sent.Add("despawn"));
        bus.Subscribe<CClaimGetNewEpisodeTaskSignal>(s => _sent.Add($"claim {s.EpisodeId} {s.TaskId}"));
        bus.Subscribe<CTaskFullyCompletedSignal>(_ => _sent.Add("completed"));
        bus.Subscribe<COpenMenuSignal>(s => _sent.Add($"menu {s.MenuId} {s.CloseCurrent}"));
        bus.Subscribe<CPingPongFullScreenOverlaySignal>(s =>
        {
            // Runs inside Send for each overlay, so every test that raises one also checks its
            // speed.
            Assert.Equal(1f, s.Speed);
            _overlays.Add(s);
        });
    }

    /// <summary>
    /// Builds a free task with price 0 and empty lists; only the episode, the task id and the
    /// dialogues vary between tests.
    /// </summary>
    private static SEpisodeTaskRequirements Values(EEpisodeId episode, EEpisodeTaskId id, params SDialogAction[] dialogs) =>
        new(episode, id, ETaskPriceType.Free, 0, [], [], dialogs);

    [Fact]
    public void Two_loads_of_the_renovation_with_one_visible_episode_spawn_it_once_and_other_modes_spawn_nothing()
    {
        var visible = _users.Provider.User!.Episodes.GetVisibleEpisodeId();
        Assert.NotEqual(EEpisodeId.None, visible);

        // The other modes are sent first, while no episode has been spawned, so the empty list
        // shows that they do not start one.
        foreach (var other in new[] { EGameMode.TripleMatch, EGameMode.GoodsSort, EGameMode.EpisodeShowCase, EGameMode.MeetCustomer, EGameMode.ReverseEpisodeConstruction })
            _scene.Bus.Send(new CGameModeLoadedSignal(new ModeOf(other)));
        Assert.Empty(_sent);
        _scene.Bus.Send(new CGameModeLoadedSignal(new CTovarnGameModeData()));
        _scene.Bus.Send(new CGameModeLoadedSignal(new CTovarnGameModeData()));

        // The second load of the same mode adds no second spawn for the episode already standing
        // there.
        Assert.Equal([$"spawn {visible} at EpisodeSpawnPoint"], _sent);
    }

    [Fact]
    public void A_completion_task_loads_the_showcase_behind_the_overlay_with_its_dialogues()
    {
        // The dialogue is placed after the task, so id 1 must arrive as AfterShowCaseDialogueId
        // while the one before the showcase stays None.
        var task = new CStaticCompleteEpisodeTask(Values(EEpisodeId.Episode01, EEpisodeTaskId.CompleteEpisode, new SDialogAction(EDialoguePlacement.AfterTask, (EDialogueId)1)));
        _scene.Bus.Send(new CActivateEpisodeTaskSignal(task));
        Assert.Empty(_loader.Loads);

        // The task is discarded because the recorded load is not ended in this test; the load
        // request itself is made before OnComplete returns.
        _ = _overlays.Single().OnComplete();

        var (data, showLoadingScreen, _) = _loader.Loads.Single();
        var showcase = Assert.IsType<CEpisodeShowCaseGameModeData>(data);
        Assert.False(showLoadingScreen);
        Assert.Equal(
            (EEpisodeId.Episode01, EDialogueId.None, (EDialogueId)1, EEpisodeTaskId.CompleteEpisode, false),
            (showcase.EpisodeId, showcase.BeforeShowCaseDialogueId, showcase.AfterShowCaseDialogueId, showcase.FinalTaskId, showcase.IsRepeatShowcase));
    }

    /// <summary>
    /// The order is part of the check: the old episode goes before the new one is spawned, then the
    /// new task is claimed, and completion is announced last.
    /// </summary>
    private static readonly string[] Finalized = ["despawn", "spawn Episode02 at EpisodeSpawnPoint", "claim Episode02 NewEpisode", "completed"];

    /// <summary>
    /// The two rows reach the direct path in different ways: there is no dialogue although
    /// dialogues may be shown, or there is one while the switch is off.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_get_new_task_without_a_dialogue_to_show_swaps_the_episodes_at_once_and_passes_both_funnel_steps(bool hasDialogue, bool dialoguesOn)
    {
        _scene.Dialogues.CanShowDialogues = dialoguesOn;
        var task = new CStaticGetNewEpisodeTask(Values(EEpisodeId.Episode02, EEpisodeTaskId.NewEpisode), hasDialogue ? (EDialogueId)1 : EDialogueId.None);
        _scene.Bus.Send(new CActivateEpisodeTaskSignal(task));

        // The flow is already finished when OnComplete returns, with no load to wait for and no
        // frame stepped.
        Assert.True(_overlays.Single().OnComplete().IsCompletedSuccessfully);

        Assert.Equal(Finalized, _sent);
        Assert.Empty(_loader.Loads);
        // Both steps are sent here although the meet-customer mode is skipped. In the test with a
        // dialogue, the list is still empty after finalizing.
        Assert.Equal([ESecondEpisodeUserExperience.ShowSceneMeetCustomer, ESecondEpisodeUserExperience.ShowTovarnAfterMeetCustomer], _scene.Funnel.Steps);
    }

    [Fact]
    public void A_get_new_task_with_a_dialogue_finalizes_only_once_the_meet_customer_mode_has_loaded()
    {
        _scene.Dialogues.CanShowDialogues = true;
        var task = new CStaticGetNewEpisodeTask(Values(EEpisodeId.Episode02, EEpisodeTaskId.NewEpisode), (EDialogueId)1);
        _scene.Bus.Send(new CActivateEpisodeTaskSignal(task));
        var flow = _overlays.Single().OnComplete();

        var (data, showLoadingScreen, done) = _loader.Loads.Single();
        var meet = Assert.IsType<CMeetCustomerGameModeData>(data);
        Assert.False(showLoadingScreen);
        Assert.Equal((EEpisodeId.Episode02, (EDialogueId)1, _users.Provider.User!.Episodes.CompletedEpisodesCount), (meet.EpisodeId, meet.DialogueId, meet.CompletedEpisodesCount));
        // While the load is pending, the old episode has not been removed and nothing has been
        // claimed.
        Assert.Empty(_sent);

        done.SetResult();
        // One frame gives the work that waits on the load a chance to resume before the flow is
        // read.
        _scene.Step();

        Assert.True(flow.IsCompletedSuccessfully);
        Assert.Equal(Finalized, _sent);
        Assert.Empty(_scene.Funnel.Steps);
    }

    [Fact]
    public void A_cancelled_meet_customer_load_ends_quietly_without_finalizing()
    {
        _scene.Dialogues.CanShowDialogues = true;
        _scene.Bus.Send(new CActivateEpisodeTaskSignal(new CStaticGetNewEpisodeTask(Values(EEpisodeId.Episode02, EEpisodeTaskId.NewEpisode), (EDialogueId)1)));
        var flow = _overlays.Single().OnComplete();

        _loader.Loads.Single().Done.SetCanceled();
        _scene.Step();

        // The cancellation must not pass through to the overlay: its task ends as successful, yet
        // none of the finalizing signals are sent.
        Assert.True(flow.IsCompletedSuccessfully);
        Assert.Empty(_sent);
    }

    [Fact]
    public void A_get_new_task_of_the_wrong_record_type_fails_inside_the_overlay()
    {
        var values = Values(EEpisodeId.Episode02, EEpisodeTaskId.NewEpisode);
        // WrongGetNew reports the GetNew type but is not a CStaticGetNewEpisodeTask. Send still
        // succeeds, and the failure appears in the task returned by OnComplete.
        _scene.Bus.Send(new CActivateEpisodeTaskSignal(new WrongGetNew(values)));

        Assert.True(_overlays.Single().OnComplete().IsFaulted);
        Assert.Empty(_sent);
    }

    [Fact]
    public void Modification_tasks_are_left_to_the_episode_builder()
    {
        _scene.Bus.Send(new CActivateEpisodeTaskSignal(new CStaticEpisodeTask(Values(EEpisodeId.Episode01, EEpisodeTaskId.Eat))));

        Assert.Empty(_overlays);
    }

    [Theory]
    [InlineData(EGameMode.Renovation, true)]
    [InlineData(EGameMode.TripleMatch, false)]
    [InlineData(EGameMode.GoodsSort, false)]
    public void The_settings_button_opens_settings_only_in_the_renovation(EGameMode current, bool opens)
    {
        // This test needs its own scene, since the mode manager is bound while the scene is built
        // and _scene uses the Tovarn mode.
        var modes = new TovarnScene.FixedMode(new ModeOf(current));
        var scene = new TovarnScene(_loader, _users.Provider, modes);
        var opened = new List<COpenMenuSignal>();
        scene.Bus.Subscribe<COpenMenuSignal>(opened.Add);

        scene.Bus.Send(new CSettingsButtonClickedSignal());

        Assert.Equal(opens ? [(global::UI.Menus.EMenuId.Settings, false)] : [], opened.Select(o => (o.MenuId, o.CloseCurrent)));
    }

    private sealed class WrongGetNew(SEpisodeTaskRequirements values) : CStaticEpisodeTask(values, EEpisodeTaskType.GetNew, EAnalyticsEpisodeTaskType.GetNewEpisode, false);
}
