namespace ServiceEngine.Analytics;

/// <summary>The calls the analytics service itself takes.</summary>
public interface IAnalyticsBackend
{
    void SetUserId(string userId);

    void SetUserProperty(string key, string? value);

    void SetAnalyticsCollectionEnabled(bool isEnabled);

    /// <summary>Logs an event by its name alone.</summary>
    void LogEvent(string name);

    /// <summary>Logs an event with its parameters in order; the span is only read during the call.</summary>
    void LogEvent(string name, ReadOnlySpan<SAnalyticsParameter> parameters);
}
