namespace ZelkorEngine.Tests.Support;

internal sealed class RecordingLogger : ILogger
{
    public List<(ELogLevel Level, Exception Exception)> Entries { get; } = new();

    public List<(ELogLevel Level, object Message)> Messages { get; } = new();

    public void LogLevel(ELogLevel level, Exception exception) => Entries.Add((level, exception));

    public void LogLevel(ELogLevel level, object message) => Messages.Add((level, message));

    public void Decorate(ILogger logger)
    {
    }
}
