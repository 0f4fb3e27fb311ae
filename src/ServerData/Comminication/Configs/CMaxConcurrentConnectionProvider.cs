using ZelkorEngine.Tcp;

namespace ServerData;

/// <summary>Holds the bound limit of concurrent exchanges (1 for the game).</summary>
public sealed class CMaxConcurrentConnectionProvider : IMaxConcurrentConnectionProvider
{
    public CMaxConcurrentConnectionProvider(int? maxConcurrentConnections)
    {
        MaxConcurrentConnections = maxConcurrentConnections;
    }

    public int? MaxConcurrentConnections { get; }
}
