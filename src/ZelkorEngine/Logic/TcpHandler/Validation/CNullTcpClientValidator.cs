/*
 * Approves connections without reading either argument, so even null or closed ones pass.
 */
using System.Net;
using System.Net.Sockets;

namespace ZelkorEngine.Tcp;

/// <summary>Accepts every connection.</summary>
public sealed class CNullTcpClientValidator : ITcpClientValidator
{
    public bool IsValid(TcpClient connection, IPAddress ipAddress) => true;
}
