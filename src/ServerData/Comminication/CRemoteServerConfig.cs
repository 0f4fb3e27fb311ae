using ZelkorEngine.Tcp;

namespace ServerData;

/// <summary>The game-server endpoint as the remote database stores it.</summary>
public sealed class CRemoteServerConfig
{
    /// <summary>The server kind; a number in the stored text.</summary>
    public EServerType ServerType { get; set; }

    /// <summary>The server's address in text form.</summary>
    public string? Ip { get; set; }

    /// <summary>The server's TCP port.</summary>
    public int Port { get; set; }
}
