/*
 * Checks an analytics wrapper that prints each event and the user id to a logger and passes the
 * calls on to an inner analytics object. The logger and RecordingAnalytics each keep a list in
 * call order, and the test compares both lists in full, so a missing, extra or reordered call
 * fails. A hand-moved clock makes the printed time predictable.
 */
using System.Globalization;
using ServiceEngine.Analytics;

namespace ServiceEngine.Tests.Analytics;

public sealed class AnalyticsToConsoleTests
{
    [Fact]
    public void Every_call_is_printed_and_forwarded_and_an_event_without_parameters_shows_two_separators_before_the_time()
    {
        // The expected text has a decimal point, so the culture is pinned while the test runs and
        // put back in the finally block even when an assertion throws.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Print();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    private static void Print()
    {
        var logger = new ListLogger();
        var clock = new ManualClock(DateTimeOffset.UnixEpoch);
        var inner = new RecordingAnalytics();
        var console = new CAnalyticsToConsole(inner, logger, clock);

        console.SetUserId("public-7");
        console.SetUserProperty("Level", "3");
        console.SetUserProperty("Team", "t");
        // Setting Level again replaces its value but keeps its place, so the output reads Level -
        // 4 before Team - t.
        console.SetUserProperty("Level", "4");
        // 1256 ms comes out as 1.26, seconds rounded to two decimals.
        clock.Advance(TimeSpan.FromMilliseconds(1256));
        console.SendData("LevelStart", null);
        console.SendData("Hit", new() { ["HitName"] = "CConnectRequest", ["On"] = true });

        Assert.Equal(
        [
            "Analytics | UserId public-7",
            "Analytics | LevelStart |  | time:1.26\nuser properties : Level - 4 | Team - t | ",
            "Analytics | Hit | HitName - CConnectRequest | On - True |  | time:1.26\nuser properties : Level - 4 | Team - t | ",
        ], logger.Infos);
        // Property changes reach the inner object one by one, old values included, though they
        // print no line of their own.
        Assert.Equal(["UserId public-7", "Property Level=3", "Property Team=t", "Property Level=4", "Event LevelStart", "Event Hit"], inner.Calls);
        // With no inner object to wait for, initialization is complete at once.
        Assert.True(new CAnalyticsToConsole(null, logger).InitializeAsync().IsCompletedSuccessfully);
    }

    private sealed class RecordingAnalytics : IAnalytics
    {
        public List<string> Calls { get; } = [];

        public Task InitializeAsync() => Task.CompletedTask;

        public void SetActiveAnalytics(bool isActive) => Calls.Add($"Active {isActive}");

        public void SetUserId(string userId) => Calls.Add($"UserId {userId}");

        public void SetUserProperty(string key, string? value) => Calls.Add($"Property {key}={value}");

        public void SendData(string eventName, Dictionary<string, object?>? parameters) => Calls.Add($"Event {eventName}");
    }
}
