namespace ZelkorEngine.Tcp;

/// <summary>Exchanges one packet with the game server.</summary>
public interface ITcpClient
{
    /// <summary>Sends a request packet and returns the server's response packet.</summary>
    Task<IPacketData> SendAsync(IPacketData data);

    /// <summary>Sends one hit without header and returns the first hit of the answer.</summary>
    Task<T> SendAsync<T>(IHit data);
}
