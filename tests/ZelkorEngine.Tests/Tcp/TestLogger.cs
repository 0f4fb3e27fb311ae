/*
 * Keeps what is logged as pairs of level and text, in arrival order, so a test can inspect the log
 * after the code has run.
 */
using System.Collections.Concurrent;

namespace ZelkorEngine.Tests.Tcp;

internal sealed class TestLogger : ILogger
{
    public ConcurrentQueue<(ELogLevel Level, string Text)> Lines { get; } = new();

    public void LogLevel(ELogLevel level, object message) => Lines.Enqueue((level, message.ToString() ?? ""));

    public void LogLevel(ELogLevel level, Exception exception) => Lines.Enqueue((level, exception.ToString()));

    public void Decorate(ILogger logger)
    {
    }
}
