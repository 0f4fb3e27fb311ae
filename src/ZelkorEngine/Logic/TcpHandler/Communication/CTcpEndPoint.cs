/*
 * Holds the server type, address and port that CTcpClient reads for each attempt. The setters
 * store first and notify afterwards, so a handler already sees the new value, and they notify even
 * when the value is unchanged.
 */
using System.Net;

namespace ZelkorEngine.Tcp;

/// <summary>The game server's address; each change raises <see cref="OnConfigChanged"/>.</summary>
public sealed class CTcpEndPoint
{
    private EServerType _serverType;
    private IPAddress? _ipAddress;
    private int _port;

    public event Action<CTcpEndPoint>? OnConfigChanged;

    public EServerType ServerType
    {
        get => _serverType;
        set
        {
            _serverType = value;
            OnConfigChanged?.Invoke(this);
        }
    }

    public IPAddress? IpAddress
    {
        get => _ipAddress;
        set
        {
            _ipAddress = value;
            OnConfigChanged?.Invoke(this);
        }
    }

    public int Port
    {
        get => _port;
        set
        {
            _port = value;
            OnConfigChanged?.Invoke(this);
        }
    }

    /// <summary>
    /// Each assignment raises the event, so handlers run three times and only the last run sees all
    /// the new values.
    /// </summary>
    public void Init(EServerType serverType, IPAddress ipAddress, int port)
    {
        ServerType = serverType;
        IpAddress = ipAddress;
        Port = port;
    }

    public override string ToString() => $"{ServerType} {IpAddress}:{Port}";
}
