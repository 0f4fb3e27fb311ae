/*
 * Checks the analytics service's limits on events and what it does with calls made before, during
 * and after its initialisation check. Each test takes a ServiceRig, which supplies the logger, the
 * checker and the frame pump, and a backend that records the calls it receives as text. Events
 * sent before the check has passed are held, so a test that wants them in the backend must first
 * finish InitializeAsync through the rig. Their order in the backend is part of what is checked.
 */
using ServiceEngine.Analytics;
using ZelkorEngine;

namespace ServiceEngine.Tests.Analytics;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Used to show that an enum is sent as the text of its name, not as its number 1.
    /// </summary>
    private enum ESample
    {
        FirstMember = 1,
    }

    // Name, parameters, debug build, the error logged (or none), the call the service receives (or none).
    public static TheoryData<string, Dictionary<string, object?>?, bool, string?, string?> Events => new()
    {
        { new string('e', 41), null, false, "Analytics event name has length 41 but the maximum is 40", "Event " + new string('e', 41) },
        { new string('e', 40), null, false, null, "Event " + new string('e', 40) },
        { "Empty", new Dictionary<string, object?>(), false, null, "Event Empty" },
        { "Kinds", new() { ["i"] = 7, ["l"] = 1L << 40, ["f"] = 0.5f, ["d"] = 2.25, ["b"] = true, ["e"] = ESample.FirstMember, ["n"] = null },
            false, null, "Event Kinds i=7(i) l=1099511627776(i) f=0.5(d) d=2.25(d) b=True(t) e=FirstMember(t) n=(t)" },
        { "Long_key", new() { [new string('k', 41)] = 1 }, false, "Analytics event name has length 41 but the maximum is 40", "Event Long_key " + new string('k', 41) + "=1(i)" },
        { "With space", null, false, null, "Event With space" },
        { "With space", null, true, "Analytics event name With space may contain only the character '_' or alphanumeric characters", null },
        { "Debug", new() { ["v"] = 1 }, true, null, null },
    };

    /// <summary>
    /// An over-long name or key logs an error and is still sent in full. In a debug build nothing
    /// reaches the backend, not even the valid "Debug" event, and only there is the space in a name
    /// reported. Whole numbers arrive marked (i), fractions (d) and the rest as text (t), with null
    /// as empty text.
    /// </summary>
    [Theory]
    [MemberData(nameof(Events))]
    public void Events_are_checked_against_the_limits_and_sent_unchanged(
        string name, Dictionary<string, object?>? parameters, bool debug, string? error, string? sent)
    {
        using var rig = new ServiceRig(CPlatformFlags.Release with { IsDebug = debug });
        var backend = new RecordingAnalyticsBackend();
        var analytics = rig.Analytics(backend);
        rig.Finish(analytics.InitializeAsync());
        // Initialising makes calls of its own, such as the collection switch, which would
        // otherwise stand before the event.
        backend.Calls.Clear();

        analytics.SendData(name, parameters);

        Assert.Equal(error is null ? [] : [error], rig.Logger.Errors);
        Assert.Equal(sent is null ? [] : [sent], backend.Calls);
    }

    [Fact]
    public void Twenty_six_parameters_log_the_count_and_all_go_out()
    {
        using var rig = new ServiceRig();
        var backend = new RecordingAnalyticsBackend();
        var analytics = rig.Analytics(backend);
        rig.Finish(analytics.InitializeAsync());

        // One more than the limit of 25: it is logged, but no parameter is dropped.
        analytics.SendData("Many", Enumerable.Range(0, 26).ToDictionary(i => $"p{i}", i => (object?)i));

        Assert.Equal(["Analytics event has 26 parameters - the maximum is 25"], rig.Logger.Errors);
        Assert.Equal(26, backend.Parameters.Single().Length);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_text_of_101_characters_is_cut_to_99_in_the_senders_dictionary_and_one_of_100_is_not(bool debug, int errors)
    {
        using var rig = new ServiceRig(CPlatformFlags.Release with { IsDebug = debug });
        // Never initialised here, so the cut has to happen within SendData itself and not when the
        // event is delivered.
        var analytics = rig.Analytics(new RecordingAnalyticsBackend());
        var parameters = new Dictionary<string, object?> { ["long"] = new string('a', 101), ["exact"] = new string('b', 100), ["number"] = long.MaxValue };

        analytics.SendData("Cut", parameters);

        // The caller's own dictionary is changed. A text of 101 drops to 99, not to the allowed
        // 100, and the number is untouched. Only the debug build logs an error for it.
        Assert.Equal((99, 100, long.MaxValue), (((string)parameters["long"]!).Length, ((string)parameters["exact"]!).Length, (long)parameters["number"]!));
        Assert.Equal(errors, rig.Logger.Errors.Count());
    }

    [Fact]
    public void Held_events_keep_the_values_of_their_call_and_go_out_in_order_after_the_user_id_and_the_switch()
    {
        using var rig = new ServiceRig();
        var backend = new RecordingAnalyticsBackend();
        var analytics = rig.Analytics(backend);
        var reused = new Dictionary<string, object?>();

        reused["n"] = 1;
        analytics.SendData("First", reused);
        analytics.SetUserId("public-7");
        // The same dictionary is emptied and filled again, so "First" can only arrive with n=1 if
        // its values were copied when it was sent.
        reused.Clear();
        reused["n"] = 2;
        analytics.SendData("Second", reused);
        analytics.SendData("Third", null);
        // The user id goes straight to the backend, while the three events wait. The user_aid
        // property follows only with the initialisation.
        Assert.Equal(["UserId public-7"], backend.Calls);
        Assert.Equal(3, analytics.PendingCount);

        var init = analytics.InitializeAsync();
        // A second call gets a completed task at once, even before the first has been finished,
        // and starts no further check.
        Assert.True(analytics.InitializeAsync().IsCompletedSuccessfully);
        rig.Finish(init);
        analytics.SendData("Fourth", reused);

        Assert.Equal(["UserId public-7", "Property user_aid=public-7", "Collection True", "Event First n=1(i)", "Event Second n=2(i)", "Event Third", "Event Fourth n=2(i)"], backend.Calls);
        Assert.Equal(1, rig.Checker.CheckCount);
    }

    [Fact]
    public void Once_another_service_passed_the_check_new_events_go_out_before_the_held_ones()
    {
        using var rig = new ServiceRig();
        var backend = new RecordingAnalyticsBackend();
        var analytics = rig.Analytics(backend);
        analytics.SendData("Held", null);

        // The check is shared: once it has passed here, "Direct" is sent at once, but "Held" stays
        // queued until the analytics service itself is initialised.
        rig.Finish(rig.Initialization.InitializeAsync());
        analytics.SendData("Direct", null);
        rig.Finish(analytics.InitializeAsync());

        Assert.Equal(["Event Direct", "Collection True", "Event Held"], backend.Calls);
    }

    [Fact]
    public void After_a_failed_check_the_queue_keeps_its_first_thousand_events_and_warns_once()
    {
        using var rig = new ServiceRig(blockedDataFolder: true);
        var backend = new RecordingAnalyticsBackend();
        var analytics = rig.Analytics(backend);
        var init = analytics.InitializeAsync();
        rig.Finish(init);

        // Five events above the limit are dropped, with a single warning for all of them rather
        // than one each.
        for (var i = 0; i < CFirebaseAnalytics.MaxPendingAfterFailure + 5; i++)
            analytics.SendData("Event", null);

        Assert.True(init.IsFaulted);
        Assert.Equal(CFirebaseAnalytics.MaxPendingAfterFailure, analytics.PendingCount);
        Assert.Single(rig.Logger.Warnings);
        Assert.Empty(backend.Calls);
    }

    [Fact]
    public void A_change_waiting_on_a_check_it_started_is_lost_when_that_check_fails_and_a_later_one_checks_again()
    {
        using var rig = new ServiceRig(blockedDataFolder: true);
        var backend = new RecordingAnalyticsBackend();
        var analytics = rig.Analytics(backend);

        // Starts a check of its own, which fails because of the blocked data folder, and the
        // change is lost with it.
        analytics.SetUserProperty("Level", "3");
        // Sent while that check is still running, so it waits for it instead of starting another,
        // and is applied although the check fails.
        analytics.SetActiveAnalytics(false);
        rig.Pump.Step(3);
        analytics.SetUserProperty("Level", "4");
        rig.Pump.Step(3);

        // The first call's check failed it; the second waited for that check and was applied; the third checked again.
        Assert.Equal(["Collection False"], backend.Calls);
        // The first and third calls each started a check; the second did not.
        Assert.Equal(2, rig.Checker.CheckCount);
    }
}
