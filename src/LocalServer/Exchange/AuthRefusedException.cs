namespace Selk.LocalServer.Exchange;

/// <summary>A request's communication token or sign-in is missing or wrong; the group is refused as a whole.</summary>
internal sealed class AuthRefusedException : Exception
{
    public AuthRefusedException(string message)
        : base(message)
    {
    }
}
