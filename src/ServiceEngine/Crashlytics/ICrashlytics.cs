namespace ServiceEngine;

/// <summary>The crash reporter.</summary>
public interface ICrashlytics
{
    /// <summary>Adds a line to the crash reporter's log once it is initialised; before that does nothing.</summary>
    void Log(string message);
}
