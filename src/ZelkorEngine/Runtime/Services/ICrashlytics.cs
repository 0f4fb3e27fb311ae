namespace ZelkorEngine;

/// <summary>The crash reporter: a log of lines and keys sent with every later report.</summary>
public interface ICrashlytics
{
    /// <summary>Adds a line to the crash reporter's log once it is initialised; before that it does nothing.</summary>
    void Log(string message);

    /// <summary>Sets a key shown with every later crash report.</summary>
    void SetCustomKey(string key, string value);
}
