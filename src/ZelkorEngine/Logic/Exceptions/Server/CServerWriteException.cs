namespace ZelkorEngine;

/// <summary>Writing a frame to the game server failed.</summary>
public class CServerWriteException : CZelkorException
{
    public CServerWriteException(Exception? innerException)
        : base("Server write exeption", innerException)
    {
    }
}
