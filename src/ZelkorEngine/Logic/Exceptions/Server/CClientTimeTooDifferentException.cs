namespace ZelkorEngine;

/// <summary>The device clock differs too much from the game server's.</summary>
public class CClientTimeTooDifferentException : CZelkorException
{
    /// <summary>The exception's fixed message.</summary>
    public const string DefaultMessage = "Client time is too different from server time.";

    /// <summary>Creates the exception with its fixed message.</summary>
    public CClientTimeTooDifferentException()
        : base(DefaultMessage)
    {
    }
}
