using System.Net;
using System.Net.Sockets;

namespace ZelkorEngine.Tcp;

/// <summary>Decides whether a made connection may be used.</summary>
public interface ITcpClientValidator
{
    bool IsValid(TcpClient connection, IPAddress ipAddress);
}
