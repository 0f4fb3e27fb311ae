/*
 * Stands in for the crash reporter by adding a line to Calls for each call, in order; the lock on
 * Calls also guards Reports.
 */
using ServiceEngine.Crashlytics;

namespace ServiceEngine.Tests;

/// <summary>Writes each crash-report call as one short line.</summary>
internal sealed class RecordingCrashBackend : ICrashlyticsBackend
{
    public List<string> Calls { get; } = [];

    public List<Exception> Reports { get; } = [];

    public void TakeOverCrashCapture() => Add("TakeOver");

    public void SetUserId(string userId) => Add($"UserId {userId}");

    public void SetCustomKey(string key, string value) => Add($"Key {key}={value}");

    public void Log(string message) => Add($"Log {message}");

    /// <summary>
    /// The exception object goes to Reports for checks on the instance, while the line holds just
    /// its message.
    /// </summary>
    public void LogException(Exception exception)
    {
        lock (Calls)
            Reports.Add(exception);
        Add($"Report {exception.Message}");
    }

    private void Add(string call)
    {
        lock (Calls)
            Calls.Add(call);
    }
}
