namespace ZelkorEngine.Logger;

/// <summary>Hands out one shared logger whatever the key or type.</summary>
public sealed class CLoggerFactory : ILoggerFactory
{
    private readonly CLogger _logger;

    /// <summary>Creates a factory whose logger writes to the console.</summary>
    public CLoggerFactory()
        : this(new CLogger())
    {
    }

    /// <summary>Creates a factory over an existing logger.</summary>
    public CLoggerFactory(CLogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        _logger = logger;
    }

    /// <inheritdoc />
    public ILogger GetLogger(string key) => _logger;

    /// <inheritdoc />
    public ILogger GetLogger(Type type) => _logger;
}
