namespace ZelkorEngine.Tcp;

/// <summary>How many exchanges may run at once; no value means no limit.</summary>
public interface IMaxConcurrentConnectionProvider
{
    int? MaxConcurrentConnections { get; }
}
