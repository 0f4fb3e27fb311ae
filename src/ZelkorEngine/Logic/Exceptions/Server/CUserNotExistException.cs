namespace ZelkorEngine;

/// <summary>The game server does not know the player.</summary>
public class CUserNotExistException : CZelkorException
{
    /// <summary>Creates the exception with a message and the failure that caused it.</summary>
    public CUserNotExistException(string message, Exception? innerException)
        : base(message, innerException)
    {
    }
}
