namespace Selk.Platform.Logging;

/// <summary>
/// The platform's log: every message goes to the subscribers of <see cref="MessageLogged"/>, from whichever
/// thread wrote it. Without subscribers, warnings and worse go to the standard error stream.
/// </summary>
public sealed class PlatformLog
{
    private readonly object _gate = new();
    private Action<LogLevel, string, Exception?>[] _listeners = [];

    /// <summary>Raised for every message, on the writing thread.</summary>
    public event Action<LogLevel, string, Exception?> MessageLogged
    {
        add
        {
            lock (_gate)
            {
                _listeners = [.. _listeners, value];
            }
        }

        remove
        {
            lock (_gate)
            {
                var index = Array.LastIndexOf(_listeners, value);
                if (index >= 0)
                {
                    var copy = new List<Action<LogLevel, string, Exception?>>(_listeners);
                    copy.RemoveAt(index);
                    _listeners = [.. copy];
                }
            }
        }
    }

    /// <summary>Writes an informational message.</summary>
    public void Info(string message) => Write(LogLevel.Log, message, null);

    /// <summary>Writes a warning.</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message, null);

    /// <summary>Writes an error.</summary>
    public void Error(string message) => Write(LogLevel.Error, message, null);

    /// <summary>Writes an exception with its stack, after an optional line of context.</summary>
    public void Exception(Exception exception, string? context = null) =>
        Write(LogLevel.Exception, context is null ? exception.Message : $"{context}: {exception.Message}", exception);

    /// <summary>Writes a message of any level.</summary>
    public void Write(LogLevel level, string message, Exception? exception)
    {
        var listeners = Volatile.Read(ref _listeners);
        if (listeners.Length == 0)
        {
            if (level != LogLevel.Log)
            {
                Console.Error.WriteLine(exception is null ? $"[{level}] {message}" : $"[{level}] {message}\n{exception}");
            }

            return;
        }

        for (var i = 0; i < listeners.Length; i++)
        {
            try
            {
                listeners[i](level, message, exception);
            }
            catch (Exception listenerFailure)
            {
                // A broken listener must not silence the others nor recurse into the log.
                Console.Error.WriteLine($"[Error] log listener failed: {listenerFailure}");
            }
        }
    }
}
