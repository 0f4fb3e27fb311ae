using ZelkorEngine.Tcp;

namespace ServerData;

/// <summary>The game server's limits: a 15-second time-out by default, 2 MiB frames, data version 1.</summary>
public sealed class CTcpConnectionRules : ITcpConnectionRules
{
    public const int DefaultTimeoutInSecs = 15;

    /// <summary>The time-out when the server debug settings ignore hit time-outs.</summary>
    public const int IgnoredTimeoutInSecs = 9999;

    public CTcpConnectionRules()
        : this(DefaultTimeoutInSecs)
    {
    }

    public CTcpConnectionRules(int timeoutInSecs)
    {
        TimeoutInSecs = timeoutInSecs;
    }

    public int TimeoutInSecs { get; }

    public int MaxDataLength => 2097152;

    public int DataVersion => 1;

    /// <summary>The rules the project binds, from the debug switch that lifts the time-out.</summary>
    public static CTcpConnectionRules Create(bool ignoreHitTimeoutTime) =>
        new(ignoreHitTimeoutTime ? IgnoredTimeoutInSecs : DefaultTimeoutInSecs);
}
