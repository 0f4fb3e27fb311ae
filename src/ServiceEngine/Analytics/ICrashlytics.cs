namespace ServiceEngine.Analytics;

/// <summary>The game's face of the crash reporter.</summary>
public interface ICrashlytics
{
    /// <summary>Sets a key shown with every later crash report.</summary>
    void SetCustomKey(string key, string value);
}
