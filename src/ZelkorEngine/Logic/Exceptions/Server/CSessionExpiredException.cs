namespace ZelkorEngine;

/// <summary>The player's session on the game server has expired.</summary>
public class CSessionExpiredException : CZelkorException
{
    /// <summary>The exception's fixed message.</summary>
    public const string DefaultMessage = "Session expired";

    /// <summary>Creates the exception with its fixed message.</summary>
    public CSessionExpiredException()
        : base(DefaultMessage)
    {
    }
}
