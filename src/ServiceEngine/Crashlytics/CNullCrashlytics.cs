using ZelkorEngine;

namespace ServiceEngine.Crashlytics;

/// <summary>A crash reporter that keeps nothing, for builds and tests without one.</summary>
public sealed class CNullCrashlytics : ICrashlytics
{
    /// <inheritdoc />
    public void Log(string message)
    {
    }

    /// <inheritdoc />
    public void SetCustomKey(string key, string value)
    {
    }
}
