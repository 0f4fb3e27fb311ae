namespace ZelkorEngine.Tcp;

/// <summary>The limits of one exchange with the game server.</summary>
public interface ITcpConnectionRules
{
    /// <summary>Seconds a frame write, or a whole frame read, may take.</summary>
    int TimeoutInSecs { get; }

    /// <summary>The largest payload a frame may announce.</summary>
    int MaxDataLength { get; }

    /// <summary>The version both sides put in the frame header.</summary>
    int DataVersion { get; }
}
