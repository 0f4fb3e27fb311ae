namespace ZelkorEngine;

/// <summary>The game's one logging interface.</summary>
public interface ILogger
{
    void LogLevel(ELogLevel level, object message);

    void LogLevel(ELogLevel level, Exception exception);

    void Decorate(ILogger logger);
}
