using ZelkorEngine.Tcp;

namespace ZelkorEngine;

/// <summary>A failure of the game server's logic about one hit; its text form names the hit first.</summary>
public class CServerLogicException : CZelkorException
{
    /// <summary>Creates the exception with a message, the hit it concerns and the failure that caused it.</summary>
    public CServerLogicException(string message, IHit? hit, Exception? innerException)
        : base(message, innerException)
    {
        Hit = hit;
    }

    /// <summary>The hit the failure concerns.</summary>
    public IHit? Hit { get; }

    /// <inheritdoc />
    public override string ToString() => $"\"@h\": \"{Hit}\", \"@e\": \"{base.ToString()}\"";
}
