using ZelkorEngine.Logger;
using ZelkorEngine;

namespace Selk.LocalServer.Logging;

/// <summary>Log lines with a time and a level, on a text writer (standard error by default).</summary>
public sealed class ServerLog : ILogger
{
    private readonly TextWriter _writer;
    private readonly ELogLevel _minimum;
    private readonly object _gate = new();
    private ILogger? _decorated;

    /// <summary>Logs lines at or above the minimum level to the writer.</summary>
    public ServerLog(TextWriter writer, ELogLevel minimum = ELogLevel.Information)
    {
        _writer = writer;
        _minimum = minimum;
    }

    /// <summary>Writes one line when its level is high enough.</summary>
    public void LogLevel(ELogLevel level, object? message)
    {
        if (level < _minimum)
        {
            return;
        }

        lock (_gate)
        {
            _writer.WriteLine($"{DateTime.UtcNow:HH:mm:ss.fff} {level,-11} {message}");
            _writer.Flush();
        }

        _decorated?.LogLevel(level, message);
    }

    /// <summary>Writes an exception's type, message and stack.</summary>
    public void LogLevel(ELogLevel level, Exception exception) => LogLevel(level, (object)exception.ToString());

    /// <summary>Also sends every line to another logger.</summary>
    public void Decorate(ILogger logger) => _decorated = logger;
}
