namespace ZelkorEngine;

/// <summary>The crash reporter: the user id and keys sent with every later report, breadcrumbs and non-fatal reports.</summary>
public interface ICrashlytics
{
    /// <summary>Waits for the platform, then starts reporting; the user id and keys given before are delivered then.</summary>
    Task InitializeAsync();

    /// <summary>Sets the user id of every later report; kept until the reporter is ready.</summary>
    void SetUserId(string userId);

    /// <summary>Sets a key shown with every later report; kept until the reporter is ready.</summary>
    void SetCustomKey(string key, string value);

    /// <summary>Adds a breadcrumb line; dropped before the reporter is ready.</summary>
    void Log(string message);

    /// <summary>Reports a non-fatal exception; dropped before the reporter is ready.</summary>
    void LogException(Exception exception);
}
