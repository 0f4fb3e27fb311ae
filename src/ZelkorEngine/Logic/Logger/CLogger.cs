namespace ZelkorEngine.Logger;

/// <summary>
/// The game's logger: Information, Warning and Error reach the sink as log, warning and error lines; every
/// other level is dropped. Never hand it secrets: it writes what it is given.
/// </summary>
public sealed class CLogger : ILogger
{
    private readonly ILogSink _sink;

    /// <summary>Creates a logger that writes to the console.</summary>
    public CLogger()
        : this(CConsoleLogSink.Instance)
    {
    }

    /// <summary>Creates a logger that writes to <paramref name="sink"/>.</summary>
    public CLogger(ILogSink sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        _sink = sink;
    }

    /// <inheritdoc />
    public void LogLevel(ELogLevel level, object? message) => LogLevel(level, message, null);

    /// <inheritdoc />
    public void LogLevel(ELogLevel level, Exception exception) => LogLevel(level, null, exception);

    /// <summary>Writes the message when there is one, otherwise the exception.</summary>
    public void LogLevel(ELogLevel level, object? message, Exception? exception)
    {
        if (level is not (ELogLevel.Information or ELogLevel.Warning or ELogLevel.Error))
        {
            return;
        }

        var written = message ?? exception;
        _sink.Write(level, written?.ToString() ?? "null", written as Exception);
    }

    /// <inheritdoc />
    public void Decorate(ILogger logger)
    {
        // This logger writes straight to its sink; wrapping another logger is not supported on purpose.
    }
}
