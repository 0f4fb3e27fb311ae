/*
 * Stands in for both analytics and attribution in the advert tests. Analytics events and advert
 * revenue are kept in call order for the tests to read; the remaining calls are accepted and
 * dropped.
 */
using ServiceEngine.Analytics;
using ServiceEngine.AppsFlyer;

namespace ServiceEngine.Tests.Ads;

/// <summary>Analytics that keeps each event's name and a copy of its parameters in order; attribution that keeps its revenue reports.</summary>
internal sealed class RecordingAdServices : IAnalytics, IAppsFlyer
{
    public List<(string Name, KeyValuePair<string, object?>[] Parameters)> Events { get; } = [];

    public List<CAdRevenueData> RevenueReports { get; } = [];

    public string AppsFlyerId => string.Empty;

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

    /// <summary>
    /// Copied at once, so a sender that reuses its dictionary cannot change a recorded event. Null
    /// parameters become an empty array.
    /// </summary>
    public void SendData(string eventName, Dictionary<string, object?>? parameters) => Events.Add((eventName, parameters?.ToArray() ?? []));

    public void Initialize(string customerId)
    {
    }

    /// <summary>
    /// The attribution overload, told apart by its string values, records nothing in Events.
    /// </summary>
    public void SendData(string eventName, Dictionary<string, string> eventValues)
    {
    }

    public void LogAdRevenue(CAdRevenueData data) => RevenueReports.Add(data);
}
