using System.Globalization;
using ZelkorEngine.Logger;

namespace Selk.LocalServer.Logging;

/// <summary>Writes the server's log lines with a time and a level to a text writer (standard error by default).</summary>
public sealed class ServerLogSink : ILogSink
{
    private readonly TextWriter _writer;
    private readonly object _gate = new();

    /// <summary>Writes to <paramref name="writer"/>; exchanges of many players write from many threads.</summary>
    public ServerLogSink(TextWriter writer)
    {
        _writer = writer;
    }

    /// <inheritdoc />
    public void Write(ELogLevel level, string text, Exception? exception)
    {
        var time = DateTime.UtcNow.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        lock (_gate)
        {
            _writer.WriteLine(exception is null ? $"{time} {level,-11} {text}" : $"{time} {level,-11} {exception}");
            _writer.Flush();
        }
    }
}
