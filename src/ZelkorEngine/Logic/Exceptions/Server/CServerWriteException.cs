namespace ZelkorEngine;

/// <summary>Writing a frame to the game server failed.</summary>
public class CServerWriteException : CZelkorException
{
    /// <summary>The exception's fixed message.</summary>
    public const string DefaultMessage = "Server write exeption";

    /// <summary>Creates the exception around the failure of the write.</summary>
    public CServerWriteException(Exception? innerException)
        : base(DefaultMessage, innerException)
    {
    }
}
