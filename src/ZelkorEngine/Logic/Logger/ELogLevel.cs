namespace ZelkorEngine.Logger;

/// <summary>Severity of a log message; only Information, Warning and Error are written.</summary>
public enum ELogLevel
{
    /// <summary>Finest tracing; not written.</summary>
    Trace = 0,

    /// <summary>Debugging detail; not written.</summary>
    Debug = 1,

    /// <summary>Ordinary information, written as a log line.</summary>
    Information = 2,

    /// <summary>Something unexpected that the game survives, written as a warning.</summary>
    Warning = 3,

    /// <summary>A failure, written as an error.</summary>
    Error = 4,

    /// <summary>Not written.</summary>
    Critical = 5,

    /// <summary>No level; not written.</summary>
    None = 6,
}
