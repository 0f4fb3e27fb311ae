namespace ServerData.Hits;

/// <summary>The friend list change is recorded.</summary>
public sealed class CRequestFriendshipResponse : CResponseHit
{
    public CRequestFriendshipResponse()
        : base(EHit.RequestFriendshipResponse)
    {
    }
}
