namespace ZelkorEngine;

/// <summary>The crash reporter's log.</summary>
public interface ICrashlytics
{
    /// <summary>Adds a line to the crash reporter's log once it is initialised; before that it does nothing.</summary>
    void Log(string message);
}
