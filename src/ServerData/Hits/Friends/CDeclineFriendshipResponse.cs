namespace ServerData.Hits;

/// <summary>The friend list change is recorded.</summary>
public sealed class CDeclineFriendshipResponse : CResponseHit
{
    public CDeclineFriendshipResponse()
        : base(EHit.DeclineFriendshipResponse)
    {
    }
}
