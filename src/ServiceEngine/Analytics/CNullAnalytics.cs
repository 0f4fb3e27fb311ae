namespace ServiceEngine.Analytics;

/// <summary>Analytics that sends nothing, for builds and tests without an analytics service.</summary>
public sealed class CNullAnalytics : IAnalytics
{
    /// <inheritdoc />
    public void SetUserProperty(string name, string? value)
    {
    }

    /// <inheritdoc />
    public void SendData(string eventName, IReadOnlyDictionary<string, object?>? parameters)
    {
    }
}
