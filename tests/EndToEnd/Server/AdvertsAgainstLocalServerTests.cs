/*
 * Plays two rewarded adverts in one client session, the first to its end and the second closed
 * early, and compares the outcomes. Play drives everything by stepping the client's pump: it
 * readies analytics, connects the player, starts the adverts provider and then awaits each advert.
 * The evidence is read back from the analytics log file, which Lines turns into short strings, so
 * the order of events across both adverts can be checked in one pass.
 */
using System.Text.Json;
using ServerData;
using Infrastructure.Ads;
using Selk.Platform.Logging;
using Selk.Platform.Storage;
using ServerData.Hits;
using ServerData.ValueEntities;
using ServiceEngine.Ads;
using ServiceEngine.Analytics;
using ServiceEngine.Desktop;
using UI.Tooltips;
using ZelkorEngine;

namespace Selk.EndToEnd.Server;

/// <summary>The placeholder rewarded advert played through the release composition against the local server.</summary>
[Collection(nameof(CTranslation))]
public sealed class AdvertsAgainstLocalServerTests
{
    /// <summary>
    /// Real time, for waits that depend on the server or on file output; the waits given a plain
    /// number are limited in frames.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    [Fact]
    public async Task A_rewarded_advert_watched_to_the_end_sends_the_ad_seen_hit_and_its_events_and_one_closed_after_a_second_sends_none()
    {
        await using var client = new ClientAgainstLocalServer(platformServices: true, ads: true);
        client.RunOnLoop(() => Play(client));
    }

    // Runs on the loop's context, as game code does, so the manager resumes in the frames the test steps.
    private static void Play(ClientAgainstLocalServer client)
    {
        // Preferences and the consent choice are stored before analytics and adverts are
        // initialized, so that both start with the choice already made.
        CPlayerPrefs.Configure(new KeyValueStore(Path.Combine(client.DataDirectory, "prefs.json"), new PlatformLog()));
        CPlayerPrefs.Set(CDesktopConsentPlatform.ChoiceKey, 1);
        var analyticsReady = client.Resolve<IAnalytics>().InitializeAsync();
        client.Pump.StepUntil(() => analyticsReady.IsCompleted, Timeout);
        new PlayedClient(client).Reconnect();
        var tooltip = new KeyTooltip();
        // Initialized before any advert plays, so that the tooltip for the closed advert is
        // caught.
        new CAdTooltips(tooltip, client.Resolve<IEventBus>()).Initialize();
        var ads = client.Resolve<IAdsManager>();
        var init = ads.InitializeProviderAsync(client.Resolve<IAdsProviderInitializationData>(), CancellationToken.None);
        client.Pump.StepUntil(() => init.IsCompleted, 10);
        Assert.True(init.IsCompletedSuccessfully);

        var watched = ads.PlayAd(new CAdData(EAdPlacement.LifeForAd), EAdUnit.Rewarded, CancellationToken.None);
        var frames = client.Pump.StepUntil(() => watched.IsCompleted, 1000);
        Assert.True(Ended(watched));
        // Measures simulated time, not real time: the steps taken times the length of a frame.
        // With frames of 0.02 s, 250 to 260 steps would pass.
        Assert.InRange(frames * client.Pump.FrameSeconds, 5f, 5.2f);
        // The advert's task ends without waiting for the server's answer, so the answer is awaited
        // here. Otherwise it could arrive during the second advert and blur the checks below.
        client.Pump.StepUntil(() => Lines(client).Contains("LogEvent InputHit CAdSeenResponse"), Timeout);

        var sdk = (CDesktopMediationSdk)client.Resolve<IMediationSdk>();
        var closed = ads.PlayAd(new CAdData(EAdPlacement.LifeForAd), EAdUnit.Rewarded, CancellationToken.None);
        // The advert lasts five seconds, so four left means that one has been watched.
        client.Pump.StepUntil(() => sdk.SecondsLeft == 4, 1000);
        sdk.CloseCurrentAd();
        client.Pump.StepUntil(() => closed.IsCompleted, 10);
        Assert.False(Ended(closed));
        Assert.Equal([CAdTooltips.ClosedKey], tooltip.Keys);
        // Closing early must leave no hit queued or under way; the count of CAdSeenRequest lines
        // below confirms that none was sent.
        Assert.False(client.Resolve<IHitDispatcher>().IsProcessingAnyData());

        var lines = Lines(client);
        // Prefixes in the order they must appear; other lines may stand between them. The two
        // spaces after "Local" come from joining an empty value. The second ad_impression belongs
        // to the closed advert, as it is searched for after the CAdSeenRequest.
        string[] advert =
        [
            "LogEvent ad_impression ironSource Local  REWARDED USD exact", "LogEvent custom_ad_impression ironSource",
            "LogEvent custom_ad_impression_ag1 ironSource", "LogEvent custom_ad_impression_ag2 ironSource",
            "LogEvent AdSucceeded Standard AN:Local,R:0 Rewarded LifeForAd", "LogEvent OutputHit CAdSeenRequest",
            "LogEvent ad_impression ironSource", "LogEvent AdFailed Closed AN:Local,R:0 Rewarded LifeForAd",
        ];
        var at = 0;
        foreach (var line in advert)
        {
            // Each search starts at the previous match, so an earlier line cannot satisfy a later
            // prefix. A miss gives -1, which the assert stops before it is used as a start index.
            at = Array.FindIndex(lines, at, l => l.StartsWith(line, StringComparison.Ordinal));
            Assert.True(at >= 0, $"\"{line}\" is missing or out of order in:\n{string.Join("\n", lines)}");
        }

        Assert.Single(lines, l => l.StartsWith("LogEvent OutputHit CAdSeenRequest", StringComparison.Ordinal));
        Assert.Empty(client.Neighbours.Errors);
    }

    private static bool Ended(Task<bool> play)
    {
        // Without this check GetResult would block the thread that steps the frames.
        Assert.True(play.IsCompleted);
        return play.GetAwaiter().GetResult();
    }

    // "call name value…": the call, the name and the text values of each line of analytics.log.
    private static string[] Lines(ClientAgainstLocalServer client) => File.Exists(client.ServiceSettings.AnalyticsLogPath)
        ? File.ReadAllLines(client.ServiceSettings.AnalyticsLogPath).Select(line =>
        {
            var root = JsonDocument.Parse(line).RootElement;
            var values = root.GetProperty("parameters").EnumerateArray()
                .Where(p => p.GetProperty("kind").GetString() == "text")
                .Select(p => p.GetProperty("value").GetString());
            // Without a name, two spaces separate the call from its values; without text values,
            // TrimEnd drops the trailing space.
            return $"{root.GetProperty("call").GetString()} {(root.TryGetProperty("name", out var name) ? name.GetString() : "")} {string.Join(" ", values)}".TrimEnd();
        }).ToArray()
        : [];

    private sealed class KeyTooltip : ITooltip
    {
        public List<string> Keys { get; } = [];

        public void ShowTooltip(string content) => Keys.Add(content);

        /// <summary>
        /// Keeps the key and ignores the arguments, so the test needs no translated text.
        /// </summary>
        public void ShowTooltipLocalized(string key, object[] localizationArgs) => Keys.Add(key);
    }
}
