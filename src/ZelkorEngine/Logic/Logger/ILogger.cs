namespace ZelkorEngine.Logger;

/// <summary>The game's one logging interface.</summary>
public interface ILogger
{
    /// <summary>Writes a message object's text at a level.</summary>
    void LogLevel(ELogLevel level, object? message);

    /// <summary>Writes an exception at a level.</summary>
    void LogLevel(ELogLevel level, Exception exception);

    /// <summary>Lets this logger wrap another one.</summary>
    void Decorate(ILogger logger);
}
