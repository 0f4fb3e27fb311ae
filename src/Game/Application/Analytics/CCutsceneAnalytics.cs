/*
 * Turns cutscene moments into analytics events. Start and finish calls go through SendNamed, which
 * sends just a name; a skip adds its own parameters. All of them fill one shared dictionary, so
 * calls must not overlap.
 */
using System.Globalization;
using ServerData.Configs.Episodes;
using ServiceEngine.Analytics;

namespace Application.Analytics;

/// <summary>Reports the start, end and skip of the story's cutscenes.</summary>
public sealed class CCutsceneAnalytics
{
    private const string StartEvent = "StartCutscene";
    private const string FinishEvent = "FinishCutscene";
    private const string SkipEvent = "SkipCutscene";
    private const string NameParameter = "Name";

    private readonly IAnalytics _analytics;
    /// <summary>
    /// Reused for each event and handed to the analytics as it is; clearing it first keeps a skip's
    /// extra values out of the next event.
    /// </summary>
    private readonly Dictionary<string, object?> _cachedParams = [];

    public CCutsceneAnalytics(IAnalytics analytics)
    {
        ArgumentNullException.ThrowIfNull(analytics);
        _analytics = analytics;
    }

    public void SendStartIntro(EEpisodeId episodeId) => SendNamed(StartEvent, GetIntroName(episodeId));

    public void SendFinishIntro(EEpisodeId episodeId) => SendNamed(FinishEvent, GetIntroName(episodeId));

    public void SendStartShowcase(string name) => SendNamed(StartEvent, name);

    public void SendFinishShowcase(string name) => SendNamed(FinishEvent, name);

    /// <summary>Reports a skipped showcase with how far it had played, one decimal.</summary>
    public void SendSkipShowcase(string name, float skipPoint, ECutsceneSkipType skipType)
    {
        _cachedParams.Clear();
        _cachedParams[NameParameter] = name;
        // The invariant culture keeps the point as separator, so 12.34 is sent as "12.3" on any
        // device.
        _cachedParams["SkipPoint"] = skipPoint.ToString("0.0", CultureInfo.InvariantCulture);
        _cachedParams["SkipType"] = skipType.ToString();
        _analytics.SendData(SkipEvent, _cachedParams);
    }

    /// <summary>
    /// The enum member's name becomes part of the reported value, so renaming a member changes the
    /// data.
    /// </summary>
    private static string GetIntroName(EEpisodeId episodeId) => "Intro_" + episodeId;

    private void SendNamed(string eventName, string name)
    {
        _cachedParams.Clear();
        _cachedParams[NameParameter] = name;
        _analytics.SendData(eventName, _cachedParams);
    }
}
