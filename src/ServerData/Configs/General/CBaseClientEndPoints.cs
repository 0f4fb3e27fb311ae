using ZelkorEngine.Tcp;

namespace ServerData.Configs.General;

/// <summary>The game-server endpoints built into the client, by server type.</summary>
public class CBaseClientEndPoints
{
    private readonly Dictionary<EServerType, CClientEndPointConfig> _serverEndPoints = new();

    /// <summary>The endpoint of a server type; a type without entry fails.</summary>
    public CClientEndPointConfig GetEndPointConfig(EServerType serverType) =>
        _serverEndPoints.TryGetValue(serverType, out var config)
            ? config
            : throw new KeyNotFoundException($"No built-in endpoint for the server type {serverType}.");

    protected void AddEndPoint(EServerType serverType, CClientEndPointConfig endPoint) => _serverEndPoints.Add(serverType, endPoint);
}
