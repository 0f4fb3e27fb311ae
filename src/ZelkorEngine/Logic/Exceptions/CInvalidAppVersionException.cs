namespace ZelkorEngine;

/// <summary>The game server does not accept this version of the application.</summary>
public class CInvalidAppVersionException : CZelkorException
{
    /// <summary>Creates the exception with a message and the failure that caused it.</summary>
    public CInvalidAppVersionException(string message, Exception? innerException)
        : base(message, innerException)
    {
    }
}
