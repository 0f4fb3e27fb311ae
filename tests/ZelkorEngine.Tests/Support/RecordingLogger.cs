/*
 * Keeps each logged level and exception in call order for later assertions.
 */
namespace ZelkorEngine.Tests.Support;

internal sealed class RecordingLogger : ILogger
{
    public List<(ELogLevel Level, Exception Exception)> Entries { get; } = new();

    public void LogLevel(ELogLevel level, Exception exception) => Entries.Add((level, exception));
}
