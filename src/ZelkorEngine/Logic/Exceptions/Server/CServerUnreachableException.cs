namespace ZelkorEngine;

/// <summary>No connection to the game server could be made.</summary>
public class CServerUnreachableException : CZelkorException
{
    /// <summary>The exception's fixed message.</summary>
    public const string DefaultMessage = "Server unreachable";

    /// <summary>Creates the exception with its fixed message.</summary>
    public CServerUnreachableException()
        : base(DefaultMessage)
    {
    }
}
