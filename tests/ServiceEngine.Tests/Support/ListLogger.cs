/*
 * Collects log lines in memory so that tests can assert on them by level; both write overloads
 * lock the list, as services may log from other threads.
 */
using ZelkorEngine.Logger;

namespace ServiceEngine.Tests;

/// <summary>Keeps every written line with its level.</summary>
internal sealed class ListLogger : ILogger
{
    public List<(ELogLevel Level, string Text)> Lines { get; } = [];

    /// <summary>
    /// The three filters are lazy: each enumeration reads Lines as it then stands.
    /// </summary>
    public IEnumerable<string> Errors => Lines.Where(l => l.Level == ELogLevel.Error).Select(l => l.Text);

    public IEnumerable<string> Warnings => Lines.Where(l => l.Level == ELogLevel.Warning).Select(l => l.Text);

    public IEnumerable<string> Infos => Lines.Where(l => l.Level == ELogLevel.Information).Select(l => l.Text);

    public void LogLevel(ELogLevel level, object? message)
    {
        lock (Lines)
            Lines.Add((level, message?.ToString() ?? ""));
    }

    /// <summary>
    /// Keeps the message alone; the exception's type and stack are dropped.
    /// </summary>
    public void LogLevel(ELogLevel level, Exception exception)
    {
        lock (Lines)
            Lines.Add((level, exception.Message));
    }

    public void Decorate(ILogger logger)
    {
    }
}
