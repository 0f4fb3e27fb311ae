/*
 * Sends renovation signals over a bus, or calls the cutscene sender directly, and compares the
 * recorded analytics events with exact text. The constructor switches to a German culture and
 * initialises the task sender, which then listens on the bus. Start signals open a task, finish
 * signals close it, and the fake clock supplies the time between them. Sent flattens each event to
 * a name and a "key=value" list joined by semicolons, so the order of the parameters is checked as
 * well. Dispose restores the culture.
 */
using System.Globalization;
using Application.Analytics;
using Application.Signals;
using Application.User;
using Game.Tests.User;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ZelkorEngine;

namespace Game.Tests.Analytics;

/// <summary>Every payload is checked under a culture whose decimal separator is a comma.</summary>
public sealed class RenovationAnalyticsTests : IDisposable
{
    /// <summary>
    /// Shared by the tests of this class, which only read tasks from it.
    /// </summary>
    private static readonly CEpisodeConfigs Configs = CEpisodeConfigs.GetEditorInstance();

    private readonly CultureInfo _previousCulture = CultureInfo.CurrentCulture;
    private readonly RecordingAnalytics _analytics = new();
    private readonly FakeServerTime _clock = new();
    private readonly CRootEventBus _bus = new();
    private readonly CRestoreTasksAnalytics _tasks;

    public RenovationAnalyticsTests()
    {
        // A number turned into text with the current culture would read "0,5" here, so a missing
        // invariant format shows up in the payload.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        _tasks = new CRestoreTasksAnalytics(Configs, _clock, _analytics, _bus);
        // Signals sent before this call would go unheard, as the sender listens only after it is
        // initialised.
        _tasks.Initialize();
    }

    public void Dispose() => CultureInfo.CurrentCulture = _previousCulture;

    [Fact]
    public void Cutscenes_are_named_by_episode_and_a_skip_carries_its_point_with_one_decimal_and_its_kind()
    {
        var cutscenes = new CCutsceneAnalytics(_analytics);

        cutscenes.SendStartIntro(EEpisodeId.Episode01);
        cutscenes.SendFinishIntro(EEpisodeId.Episode01);
        cutscenes.SendStartShowcase("EpisodeShowcase_Episode02");
        // 0.46 has two decimals on purpose: rounded to one it must read 0.5, with a point and not
        // a comma.
        cutscenes.SendSkipShowcase("EpisodeShowcase_Episode02", 0.46f, ECutsceneSkipType.DoubleTap);

        Assert.Equal(
            [
                ("StartCutscene", "Name=Intro_Episode01"),
                ("FinishCutscene", "Name=Intro_Episode01"),
                ("StartCutscene", "Name=EpisodeShowcase_Episode02"),
                ("SkipCutscene", "Name=EpisodeShowcase_Episode02;SkipPoint=0.5;SkipType=DoubleTap"),
            ],
            Sent());
    }

    [Fact]
    public void A_completed_task_reports_its_ids_type_and_whole_seconds_since_its_start_once()
    {
        var task = Task();
        _clock.Now = 1_000_400;
        _bus.Send(new CActivateEpisodeTaskSignal(task));
        // The clock counts milliseconds: 1,042,900 - 1,000,400 = 42,500, which is reported as 42
        // whole seconds, cut and not rounded up.
        _clock.Now = 1_042_900;
        _bus.Send(new CEpisodeTaskFinishedSignal(task.EpisodeId, new CColoredCompletedEpisodeTask(task.Id, EEpisodeColor.Black)));
        // The first finish used up the recorded start, so this repeat must send nothing.
        _bus.Send(new CEpisodeTaskFinishedSignal(task.EpisodeId, new CColoredCompletedEpisodeTask(task.Id, EEpisodeColor.Black)));

        var ids = $"EpisodeId={(int)task.EpisodeId};EpisodeName={task.EpisodeId};TaskId={(int)task.Id};TaskName={task.Id}";
        Assert.Equal(
            [
                ("EpisodeRenovationTaskStart", ids),
                ("EpisodeRenovationTaskComplete", $"{ids};TaskType={task.AnalyticsType};Time=42;Component=Color;ComponentAttributes={EEpisodeColor.Black}"),
            ],
            Sent());
        var complete = _analytics.Events[1].Parameters;
        // The text comparison cannot tell a number from a string, so the value types are checked
        // apart: int for the ids and long for the time.
        Assert.Equal((typeof(int), typeof(int), typeof(long)), (complete["EpisodeId"]!.GetType(), complete["TaskId"]!.GetType(), complete["Time"]!.GetType()));
    }

    [Fact]
    public void A_completion_without_a_start_sends_nothing()
    {
        var task = Task();

        // Without a start there is no time to measure from, so the completion is dropped and not
        // reported with a made-up duration.
        _bus.Send(new CEpisodeTaskFinishedSignal(task.EpisodeId, new CCompletedEpisodeTask(task.Id)));

        Assert.Empty(_analytics.Events);
    }

    /// <summary>
    /// Pairs a maker of a completed record with the text expected after the time. Stance values
    /// keep at most two decimals and no trailing zeros: 1.5 stays 1.5, 2 has no point and 0.333
    /// becomes 0.33. A decal adds its colour as an attribute, and a plain completion adds nothing.
    /// </summary>
    public static TheoryData<Func<EEpisodeTaskId, ICompletedEpisodeTask>, string> Choices => new()
    {
        { id => new CSetStanceCompletedEpisodeTask(id, 1.5f), ";Component=1.5" },
        { id => new CSetStanceCompletedEpisodeTask(id, 2f), ";Component=2" },
        { id => new CSetStanceCompletedEpisodeTask(id, 0.333f), ";Component=0.33" },
        { id => new CSelectDecalCompletedEpisodeTask(id, EEpisodeDecalId.None, EEpisodeColor.RedLight), $";Component={EEpisodeDecalId.None};ComponentAttributes={EEpisodeColor.RedLight}" },
        { id => new CSelectPartBasedCompletedEpisodeTask(id, EEpisodePartId.Model_B), $";Component={EEpisodePartId.Model_B}" },
        { id => new CCompletedEpisodeTask(id), "" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_completion_ends_with_the_choice_of_its_kind(Func<EEpisodeTaskId, ICompletedEpisodeTask> completed, string choice)
    {
        var task = Task();
        _bus.Send(new CActivateEpisodeTaskSignal(task));
        _bus.Send(new CEpisodeTaskFinishedSignal(task.EpisodeId, completed(task.Id)));

        // The clock does not move between start and finish, so the time is 0 and the ending
        // depends on the choice alone.
        Assert.EndsWith($";TaskType={task.AnalyticsType};Time=0{choice}", Sent()[^1].Parameters);
    }

    [Fact]
    public void An_exchange_reports_both_choices_and_leaves_the_task_in_progress_alone()
    {
        var stance = Task(0);
        var colored = Task(1);
        // Only the stance task is started, so the exchange of the coloured task shows that an
        // exchange needs no start.
        _bus.Send(new CActivateEpisodeTaskSignal(stance));

        _bus.Send(new CReverseEpisodeTaskFinishedSignal(
            colored.EpisodeId, colored.Id, new CColoredCompletedEpisodeTask(colored.Id, EEpisodeColor.White), new CColoredCompletedEpisodeTask(colored.Id, EEpisodeColor.Black)));
        _bus.Send(new CReverseEpisodeTaskFinishedSignal(
            stance.EpisodeId, stance.Id, new CSetStanceCompletedEpisodeTask(stance.Id, 0.25f), new CSetStanceCompletedEpisodeTask(stance.Id, 1.125f)));
        // The stance task was exchanged while in progress; its completion is still reported, so
        // the exchange did not use up its start.
        _bus.Send(new CEpisodeTaskFinishedSignal(stance.EpisodeId, new CSetStanceCompletedEpisodeTask(stance.Id, 1f)));

        var sent = Sent();
        Assert.Equal(["EpisodeRenovationTaskStart", "EpisodePartExchange", "EpisodePartExchange", "EpisodeRenovationTaskComplete"], sent.Select(e => e.Name));
        Assert.Equal(
            $"EpisodeId={(int)colored.EpisodeId};EpisodeName={colored.EpisodeId};TaskId={(int)colored.Id};TaskName={colored.Id};TaskType={colored.AnalyticsType};"
                + $"OriginalComponent=Color;OriginalComponentAttributes={EEpisodeColor.White};NewComponent=Color;NewComponentAttributes={EEpisodeColor.Black}",
            sent[1].Parameters);
        // 1.125 is exact in binary and comes out as 1.13, so a half is rounded up here and not to
        // the even digit.
        Assert.EndsWith($";TaskType={stance.AnalyticsType};OriginalComponent=0.25;NewComponent=1.13", sent[2].Parameters);
    }

    [Fact]
    public void A_record_of_an_unknown_kind_fails_by_its_type_name_and_sends_nothing()
    {
        var task = Task();
        _bus.Send(new CActivateEpisodeTaskSignal(task));
        // Drops the start event, so the emptiness check below covers the failed completion alone.
        _analytics.Events.Clear();

        // The exception passes through the bus to the sender of the signal, and no half-built
        // event goes out before it.
        var failure = Assert.Throws<NotImplementedException>(() => _bus.Send(new CEpisodeTaskFinishedSignal(task.EpisodeId, new ForeignTask(task.Id))));

        Assert.Equal("Analytics for task type ForeignTask not implemented", failure.Message);
        Assert.Empty(_analytics.Events);
    }

    [Fact]
    public void A_skipped_task_animation_names_both_ids()
    {
        _tasks.SendAnimationSkipped(EEpisodeTaskId.FixBrokenWindow, EEpisodeId.Episode03);

        // TaskId holds the task's name in this event, while the start and complete events put the
        // number there.
        Assert.Equal([("TaskAnimationSkipped", $"TaskId={EEpisodeTaskId.FixBrokenWindow};EpisodeId=Episode03")], Sent());
    }

    // The reported task type is the static record's, whatever kind of choice the completed record carries.
    [Fact]
    public void The_installer_makes_one_cutscene_sender_and_a_task_sender_that_listens_once_it_is_injected()
    {
        var harness = new UserHarness();
        Infrastructure.Installers.CRenovationAnalyticsInstallerExtension.InstallRenovationAnalytics(harness.Container);
        harness.Container.ResolveRoots();

        Assert.Same(harness.Container.Resolve<CCutsceneAnalytics>(), harness.Container.Resolve<CCutsceneAnalytics>());
        // Resolving is what creates the sender and makes it listen; the result is not needed, but
        // without this line the signal below could go unheard.
        harness.Container.Resolve<CRestoreTasksAnalytics>();
        harness.Bus.Send(new CActivateEpisodeTaskSignal(Task()));

        Assert.Equal("EpisodeRenovationTaskStart", Assert.Single(harness.Analytics.Events).Name);
    }

    /// <summary>
    /// Takes a task from a fixed episode by position; different indexes give a test two separate
    /// tasks.
    /// </summary>
    private static CStaticEpisodeTask Task(int index = 0) => Configs.GetEpisodeConfig(EEpisodeId.Episode02).AllTasks.ElementAt(index);

    /// <summary>
    /// Values that are not strings are converted with the invariant culture, so a comma in the
    /// result can only come from text the sender formatted itself.
    /// </summary>
    private List<(string Name, string Parameters)> Sent() =>
        [.. _analytics.Events.Select(e => (e.Name, string.Join(";", e.Parameters.Select(p => $"{p.Key}={Convert.ToString(p.Value, CultureInfo.InvariantCulture)}"))))];

    /// <summary>
    /// A record kind the analytics has no case for. GetDto throws because reporting must not need
    /// it.
    /// </summary>
    private sealed class ForeignTask(EEpisodeTaskId id) : ICompletedEpisodeTask
    {
        public EEpisodeTaskId Id => id;

        public ICompletedEpisodeTaskDto GetDto() => throw new NotSupportedException();
    }
}
