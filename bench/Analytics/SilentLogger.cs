using ZelkorEngine.Logger;

namespace Selk.Bench.Analytics;

/// <summary>A logger that writes nothing.</summary>
public sealed class SilentLogger : ILogger
{
    /// <inheritdoc />
    public void LogLevel(ELogLevel level, object? message)
    {
    }

    /// <inheritdoc />
    public void LogLevel(ELogLevel level, Exception exception)
    {
    }

    /// <inheritdoc />
    public void Decorate(ILogger logger)
    {
    }
}
