namespace ZelkorEngine;

/// <summary>No connection to the game server could be made.</summary>
public class CServerUnreachableException : CZelkorException
{
    public CServerUnreachableException()
        : base("Server unreachable")
    {
    }
}
