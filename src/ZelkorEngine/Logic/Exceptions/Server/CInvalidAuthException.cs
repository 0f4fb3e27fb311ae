namespace ZelkorEngine;

/// <summary>The game server refused the player's credentials.</summary>
public class CInvalidAuthException : CZelkorException
{
    /// <summary>Creates the exception with a message and the failure that caused it.</summary>
    public CInvalidAuthException(string message, Exception? innerException)
        : base(message, innerException)
    {
    }
}
