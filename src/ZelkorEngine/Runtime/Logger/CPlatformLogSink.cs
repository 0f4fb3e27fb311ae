using Selk.Platform.Logging;

namespace ZelkorEngine.Logger;

/// <summary>Routes the logger's lines to the platform's log: information as log, warnings as warnings, errors as errors or exceptions.</summary>
public sealed class CPlatformLogSink : ILogSink
{
    private readonly PlatformLog _log;

    /// <summary>Creates a sink over the platform's log.</summary>
    public CPlatformLogSink(PlatformLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
    }

    /// <inheritdoc />
    public void Write(ELogLevel level, string text, Exception? exception)
    {
        var platformLevel = level switch
        {
            ELogLevel.Information => LogLevel.Log,
            ELogLevel.Warning => LogLevel.Warning,
            _ => exception is null ? LogLevel.Error : LogLevel.Exception,
        };
        _log.Write(platformLevel, text, exception);
    }
}
