using ZelkorEngine.Tcp;

namespace Selk.LocalServer.Exchange;

/// <summary>The frame limits of the server's side of an exchange.</summary>
internal sealed class ServerConnectionRules : ITcpConnectionRules
{
    public const int ProtocolDataVersion = 1;

    public ServerConnectionRules(int timeoutInSecs, int maxDataLength)
    {
        TimeoutInSecs = timeoutInSecs;
        MaxDataLength = maxDataLength;
    }

    public int TimeoutInSecs { get; }

    public int MaxDataLength { get; }

    public int DataVersion => ProtocolDataVersion;
}
