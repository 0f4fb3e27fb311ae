namespace ZelkorEngine;

// Local stand-in for the engine logger; replaced by the shared interface when it lands.
internal interface ILogger
{
    void LogLevel(ELogLevel level, Exception exception);
}
