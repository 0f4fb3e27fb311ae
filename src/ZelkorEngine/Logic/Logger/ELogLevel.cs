namespace ZelkorEngine;

/// <summary>How important a log line is.</summary>
public enum ELogLevel
{
    Trace = 0,
    Debug = 1,
    Information = 2,
    Warning = 3,
    Error = 4,
    Critical = 5,
    None = 6,
}
