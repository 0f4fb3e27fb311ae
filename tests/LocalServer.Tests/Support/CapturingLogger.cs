/*
 * Collects log lines in memory so that a test can search them after the server has run. The queue
 * is a concurrent one, as the server may log from several threads at once.
 */
using System.Collections.Concurrent;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.LocalServer.Tests.Support;

internal sealed class CapturingLogger : ILogger
{
    public ConcurrentQueue<(ELogLevel Level, string Text)> Lines { get; } = new();

    public void LogLevel(ELogLevel level, object? message) => Lines.Enqueue((level, message?.ToString() ?? ""));

    public void LogLevel(ELogLevel level, Exception exception) => Lines.Enqueue((level, exception.ToString()));

    /// <summary>
    /// Left empty, so wrapping another logger has no effect here.
    /// </summary>
    public void Decorate(ILogger logger)
    {
    }

    public string All => string.Join("\n", Lines.Select(l => l.Text));
}
