namespace ZelkorEngine;

/// <summary>The game server refused the request as one too many.</summary>
public class CTooManyRequestsException : CZelkorException
{
    /// <summary>The exception's fixed message.</summary>
    public const string DefaultMessage = "Too many requests";

    /// <summary>Creates the exception with its fixed message.</summary>
    public CTooManyRequestsException()
        : base(DefaultMessage)
    {
    }
}
