namespace ZelkorEngine.Logger;

/// <summary>Hands out loggers by key or by type.</summary>
public interface ILoggerFactory
{
    /// <summary>The logger for a key.</summary>
    ILogger GetLogger(string key);

    /// <summary>The logger for a type.</summary>
    ILogger GetLogger(Type type);
}
