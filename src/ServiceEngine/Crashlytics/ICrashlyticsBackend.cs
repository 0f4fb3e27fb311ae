namespace ServiceEngine.Crashlytics;

/// <summary>The calls the crash-report service itself takes.</summary>
public interface ICrashlyticsBackend
{
    /// <summary>Takes over crash capture from the engine: from now on an unhandled exception is reported as fatal.</summary>
    void TakeOverCrashCapture();

    void SetUserId(string userId);

    void SetCustomKey(string key, string value);

    /// <summary>Adds a breadcrumb line to the next report.</summary>
    void Log(string message);

    /// <summary>Sends a non-fatal report of the exception.</summary>
    void LogException(Exception exception);
}
