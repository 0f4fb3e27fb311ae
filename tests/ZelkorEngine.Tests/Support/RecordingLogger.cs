using System.Collections.Concurrent;
using ZelkorEngine.Logger;

namespace ZelkorEngine.Tests.Support;

/// <summary>A logger that keeps what it was given; safe to write from several threads.</summary>
internal sealed class RecordingLogger : ILogger
{
    /// <summary>Every entry as text.</summary>
    public ConcurrentQueue<(ELogLevel Level, string Text)> Lines { get; } = new();

    /// <summary>The exceptions logged, in order.</summary>
    public ConcurrentQueue<(ELogLevel Level, Exception Exception)> Entries { get; } = new();

    public void LogLevel(ELogLevel level, object? message) => Lines.Enqueue((level, message?.ToString() ?? ""));

    public void LogLevel(ELogLevel level, Exception exception)
    {
        Entries.Enqueue((level, exception));
        Lines.Enqueue((level, exception.ToString()));
    }

    public void Decorate(ILogger logger)
    {
    }
}
