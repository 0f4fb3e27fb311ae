namespace ZelkorEngine;

// Local stand-in for the engine logger's levels; replaced by the shared enumeration when it lands.
internal enum ELogLevel
{
    Trace = 0,
    Debug = 1,
    Information = 2,
    Warning = 3,
    Error = 4,
    Critical = 5,
    None = 6,
}
