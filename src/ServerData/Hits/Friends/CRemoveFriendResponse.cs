namespace ServerData.Hits;

/// <summary>The friend list change is recorded.</summary>
public sealed class CRemoveFriendResponse : CResponseHit
{
    public CRemoveFriendResponse()
        : base(EHit.RemoveFriendResponse)
    {
    }
}
