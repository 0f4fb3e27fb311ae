namespace ZelkorEngine;

/// <summary>The game server did not answer within the time-out.</summary>
public class CTimeoutException : CZelkorException
{
    /// <summary>The message the TCP client gives when the answer did not arrive in time.</summary>
    public const string ReadTimeoutMessage = "Read timeout";

    /// <summary>Creates the exception with a message.</summary>
    public CTimeoutException(string message)
        : base(message)
    {
    }
}
