namespace ServiceEngine.Analytics;

/// <summary>Analytics that sends nothing, for builds and tests without an analytics service.</summary>
public sealed class CNullAnalytics : IAnalytics
{
    public Task InitializeAsync() => Task.CompletedTask;

    public void SetActiveAnalytics(bool isActive)
    {
    }

    public void SetUserId(string userId)
    {
    }

    public void SetUserProperty(string key, string? value)
    {
    }

    public void SendData(string eventName, Dictionary<string, object?>? parameters)
    {
    }
}
