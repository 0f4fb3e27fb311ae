/*
 * Keeps analytics events and crash reports in one list in call order, so a test can compare an
 * event and the exception reported after it as one sequence. Setup, user and key calls leave no
 * line.
 */
using ServiceEngine.Analytics;
using ZelkorEngine;

namespace Game.Tests.Dialogs;

/// <summary>Records analytics events, crash-log lines and non-fatal reports as text lines.</summary>
internal sealed class DialogRecorder : IAnalytics, ICrashlytics
{
    public List<string> Lines { get; } = [];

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
    /// Parameters follow the name as Key=Value pairs; null counts as none and leaves a trailing
    /// space.
    /// </summary>
    public void SendData(string eventName, Dictionary<string, object?>? parameters) =>
        Lines.Add($"event {eventName} " + string.Join(" ", (parameters ?? []).Select(p => $"{p.Key}={p.Value}")));

    public void SetCustomKey(string key, string value)
    {
    }

    public void Log(string message) => Lines.Add("log " + message);

    public void LogException(Exception exception) => Lines.Add("exception " + exception.Message);
}
