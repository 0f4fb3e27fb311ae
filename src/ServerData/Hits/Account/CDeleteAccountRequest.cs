namespace ServerData.Hits;

/// <summary>Asks for the player's account to be deleted.</summary>
public sealed class CDeleteAccountRequest : CCommTokenBasedRequest
{
    public CDeleteAccountRequest()
        : base(EHit.DeleteAccountRequest)
    {
    }
}
