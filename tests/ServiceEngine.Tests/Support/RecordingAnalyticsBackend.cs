/*
 * Stands in for the analytics service by turning each call into a line of text in Calls, in call
 * order, so a test can compare a whole sequence at once.
 */
using ServiceEngine.Analytics;

namespace ServiceEngine.Tests;

/// <summary>Writes each analytics call as one short line: "Event name k=v(kind) …", "UserId id", "Property k=v", "Collection True".</summary>
internal sealed class RecordingAnalyticsBackend : IAnalyticsBackend
{
    public List<string> Calls { get; } = [];

    public List<SAnalyticsParameter[]> Parameters { get; } = [];

    public void SetUserId(string userId) => Add($"UserId {userId}");

    public void SetUserProperty(string key, string? value) => Add($"Property {key}={value}");

    public void SetAnalyticsCollectionEnabled(bool isEnabled) => Add($"Collection {isEnabled}");

    public void LogEvent(string name) => Add($"Event {name}");

    public void LogEvent(string name, ReadOnlySpan<SAnalyticsParameter> parameters)
    {
        // A span cannot be stored in a list or captured by a lambda, so it is copied to an array
        // first.
        var copy = parameters.ToArray();
        lock (Calls)
            Parameters.Add(copy);
        // An integer n of 1 on event First gives "Event First n=1(i)". The invariant culture keeps
        // a double such as 1.5 as "1.5(d)" on machines with a decimal comma.
        Add($"Event {name} " + string.Join(" ", copy.Select(p => p.Kind switch
        {
            EAnalyticsParameterKind.Integer => $"{p.Name}={p.Integer}(i)",
            EAnalyticsParameterKind.Double => $"{p.Name}={p.Double.ToString(System.Globalization.CultureInfo.InvariantCulture)}(d)",
            _ => $"{p.Name}={p.Text}(t)",
        })));
    }

    private void Add(string call)
    {
        lock (Calls)
            Calls.Add(call);
    }
}
