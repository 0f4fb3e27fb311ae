namespace ZelkorEngine;

/// <summary>The game server's answer did not arrive in time.</summary>
public class CTimeoutException : CZelkorException
{
    public CTimeoutException(string message)
        : base(message)
    {
    }
}
