/*
 * Turns each analytics call into one write to the line file it is given, passing the call's name,
 * then the event or property name (null where there is none), then the parameters.
 */
using ServiceEngine.Analytics;

namespace ServiceEngine.Desktop;

/// <summary>The desktop analytics service: every call becomes one line of the analytics log; nothing leaves the machine.</summary>
public sealed class CDesktopAnalytics : IAnalyticsBackend
{
    private readonly CJsonLineFile _file;

    public CDesktopAnalytics(CJsonLineFile file)
    {
        _file = file;
    }

    public void SetUserId(string userId) => _file.Write("SetUserId", null, [SAnalyticsParameter.OfText("userId", userId)]);

    /// <summary>
    /// A null value is written as empty text, so the line still has its value parameter.
    /// </summary>
    public void SetUserProperty(string key, string? value) =>
        _file.Write("SetUserProperty", key, [SAnalyticsParameter.OfText("value", value ?? string.Empty)]);

    public void SetAnalyticsCollectionEnabled(bool isEnabled) =>
        _file.Write("SetAnalyticsCollectionEnabled", null, [SAnalyticsParameter.OfText("enabled", isEnabled ? "True" : "False")]);

    public void LogEvent(string name) => _file.Write("LogEvent", name, []);

    public void LogEvent(string name, ReadOnlySpan<SAnalyticsParameter> parameters) => _file.Write("LogEvent", name, parameters);
}
