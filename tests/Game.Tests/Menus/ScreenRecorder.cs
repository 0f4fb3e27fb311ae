/*
 * Turns events, user properties and crash keys into text lines in call order, while the remaining
 * calls do nothing.
 */
using ServiceEngine.Analytics;
using ZelkorEngine;

namespace Game.Tests.Menus;

/// <summary>Analytics and crash reporter in one, writing each call as a line.</summary>
internal sealed class ScreenRecorder : IAnalytics, ICrashlytics
{
    public List<string> Lines { get; } = [];

    public Task InitializeAsync() => Task.CompletedTask;

    public void SetActiveAnalytics(bool isActive)
    {
    }

    public void SetUserId(string userId)
    {
    }

    public void SetUserProperty(string key, string? value) => Lines.Add($"property {key}={value}");

    /// <summary>
    /// Needs a dictionary, not null. The pairs are joined by commas, so screen_name with "scene"
    /// gives "screen_view screen_name=scene".
    /// </summary>
    public void SendData(string eventName, Dictionary<string, object?>? parameters) =>
        Lines.Add($"{eventName} {string.Join(",", parameters!.Select(p => $"{p.Key}={p.Value}"))}");

    public void SetCustomKey(string key, string value) => Lines.Add($"key {key}={value}");

    public void Log(string message)
    {
    }

    public void LogException(Exception exception)
    {
    }
}
