namespace Selk.Platform.Logging;

/// <summary>The kinds of message the platform log carries.</summary>
public enum LogLevel
{
    /// <summary>Ordinary information.</summary>
    Log = 0,

    /// <summary>Something unexpected that the program survives.</summary>
    Warning = 1,

    /// <summary>A failure.</summary>
    Error = 2,

    /// <summary>A broken assertion.</summary>
    Assert = 3,

    /// <summary>An exception with its stack.</summary>
    Exception = 4,
}
