/*
 * Checks that the analytics funnels send a step once, in rising order, and remember the highest
 * step across restarts. Progress is kept through the static CPlayerPrefs, which Reopen points at a
 * new KeyValueStore over the same prefs.json; that stands for a restart of the game. Because that
 * store is process-wide, the class joins the shared collection, and each test gets its own folder.
 */
using Game.Tests.Support;
using Infrastructure.Startup;
using Game.Tests.User;
using Selk.Platform.Logging;
using Selk.Platform.Storage;
using ZelkorEngine;

namespace Game.Tests.Startup;

[Collection(ProcessWideStateCollection.Name)]
public sealed class FunnelTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "selk-funnels", Guid.NewGuid().ToString("N"));
    private readonly RecordingAnalytics _analytics = new();

    public FunnelTests() => Reopen();

    public void Dispose()
    {
        try
        {
            // DirectoryNotFoundException is an IOException, so a folder that was never created is
            // tolerated here too.
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void A_step_is_sent_once_in_rising_order_and_a_lower_one_never_afterwards()
    {
        var funnel = new CServiceThreadTechnicalFlow(_analytics);
        funnel.Send(EServiceTechnicalFlow.ServicesInitialized);
        // InternetReachable ranks below the step already sent, so it is dropped, as is the repeat
        // after it; one event with step 3 remains.
        funnel.Send(EServiceTechnicalFlow.InternetReachable);
        funnel.Send(EServiceTechnicalFlow.ServicesInitialized);

        var sent = Assert.Single(_analytics.Events);
        Assert.Equal("ServiceTechnicalFlow", sent.Name);
        Assert.Equal("ServicesInitialized", sent.Parameters["StepName"]);
        Assert.Equal(3, sent.Parameters["Step"]);
    }

    [Fact]
    public void A_second_start_sends_none_of_the_steps_already_reached()
    {
        var first = new CLoadingTechnicalFunnel(_analytics);
        first.Send(ELoadingTechnicalFlow.StartLoading);
        first.Send(ELoadingTechnicalFlow.BaseBundlesLoaded);
        // Forgets the first run's events, so the single event asserted below must come from the
        // second funnel.
        _analytics.Events.Clear();

        Reopen();
        var second = new CLoadingTechnicalFunnel(_analytics);
        second.Send(ELoadingTechnicalFlow.StartLoading);
        second.Send(ELoadingTechnicalFlow.BaseBundlesLoaded);
        second.Send(ELoadingTechnicalFlow.BaseScenesLoaded);

        var sent = Assert.Single(_analytics.Events);
        Assert.Equal(("LoadingTechnicalFlow", "BaseScenesLoaded"), (sent.Name, sent.Parameters["StepName"]));
    }

    [Fact]
    public void The_first_time_flow_reads_none_on_a_fresh_store_and_its_last_step_after_a_restart()
    {
        var flow = new CFirstTimeUserExperienceFlow(_analytics);
        Assert.Equal(EFirstTimeUserExperience.None, flow.CurrentStep);

        flow.Send(EFirstTimeUserExperience.TutorialTask3DialogueFinished);
        Reopen();
        Assert.Equal(EFirstTimeUserExperience.TutorialTask3DialogueFinished, new CFirstTimeUserExperienceFlow(_analytics).CurrentStep);
        // Two flow objects were built but one event exists, so reading the stored step on
        // construction sends nothing.
        Assert.Equal(33, Assert.Single(_analytics.Events).Parameters["Step"]);
    }

    private void Reopen() => CPlayerPrefs.Configure(new KeyValueStore(Path.Combine(_folder, "prefs.json"), new PlatformLog()));
}
