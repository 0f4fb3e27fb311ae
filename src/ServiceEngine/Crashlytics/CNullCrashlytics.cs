using ZelkorEngine;

namespace ServiceEngine;

/// <summary>A crash reporter that keeps nothing, for builds and tests without one.</summary>
public sealed class CNullCrashlytics : ICrashlytics
{
    public void Log(string message)
    {
    }

    public void SetCustomKey(string key, string value)
    {
    }
}
