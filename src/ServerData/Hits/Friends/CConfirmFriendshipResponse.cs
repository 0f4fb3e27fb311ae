namespace ServerData.Hits;

/// <summary>The friend list change is recorded.</summary>
public sealed class CConfirmFriendshipResponse : CResponseHit
{
    public CConfirmFriendshipResponse()
        : base(EHit.ConfirmFriendshipResponse)
    {
    }
}
