/*
 * Queues each logged message or exception as text beside its level, so tests can search the log
 * and count errors.
 */
using System.Collections.Concurrent;
using ZelkorEngine.Logger;

namespace Selk.Game.Tests.ServerRoad;

/// <summary>Keeps what was logged; safe from several threads.</summary>
internal sealed class RecordingLogger : ILogger
{
    public ConcurrentQueue<(ELogLevel Level, string Text)> Lines { get; } = new();

    public int Errors => Lines.Count(line => line.Level == ELogLevel.Error);

    /// <summary>
    /// A null message is kept as an empty string, so the line still counts.
    /// </summary>
    public void LogLevel(ELogLevel level, object? message) => Lines.Enqueue((level, message?.ToString() ?? ""));

    public void LogLevel(ELogLevel level, Exception exception) => Lines.Enqueue((level, exception.ToString()));

    public void Decorate(ILogger logger)
    {
    }
}
