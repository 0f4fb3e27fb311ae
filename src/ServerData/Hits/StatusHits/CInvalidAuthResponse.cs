namespace ServerData.Hits;

/// <summary>The server did not accept the player's sign-in.</summary>
public sealed class CInvalidAuthResponse : CResponseHit
{
    public CInvalidAuthResponse()
        : base(EHit.InvalidAuth)
    {
    }
}
