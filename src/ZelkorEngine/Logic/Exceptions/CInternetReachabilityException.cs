namespace ZelkorEngine;

/// <summary>The device has no internet connection.</summary>
public class CInternetReachabilityException : CZelkorException
{
    /// <summary>The exception's fixed message.</summary>
    public const string DefaultMessage = "Network unreachable";

    /// <summary>Creates the exception with its fixed message.</summary>
    public CInternetReachabilityException()
        : base(DefaultMessage)
    {
    }
}
