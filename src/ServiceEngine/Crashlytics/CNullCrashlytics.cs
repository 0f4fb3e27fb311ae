using ZelkorEngine;

namespace ServiceEngine.Crashlytics;

/// <summary>A crash reporter that keeps nothing, for builds and tests without one.</summary>
public sealed class CNullCrashlytics : ICrashlytics
{
    public Task InitializeAsync() => Task.CompletedTask;

    public void SetUserId(string userId)
    {
    }

    public void SetCustomKey(string key, string value)
    {
    }

    public void Log(string message)
    {
    }

    public void LogException(Exception exception)
    {
    }
}
