namespace ZelkorEngine.Logger;

/// <summary>One-line logging shortcuts over <see cref="ILogger"/>.</summary>
public static class CLoggerExtensions
{
    /// <summary>Writes a message at Information level.</summary>
    public static void LogInfo(this ILogger logger, object? message) => logger.LogLevel(ELogLevel.Information, message);

    /// <summary>Writes a message at Warning level.</summary>
    public static void LogWarning(this ILogger logger, object? message) => logger.LogLevel(ELogLevel.Warning, message);

    /// <summary>Writes a message at Error level.</summary>
    public static void LogError(this ILogger logger, object? message) => logger.LogLevel(ELogLevel.Error, message);

    /// <summary>Writes an exception at Error level.</summary>
    public static void LogError(this ILogger logger, Exception exception) => logger.LogLevel(ELogLevel.Error, exception);
}
