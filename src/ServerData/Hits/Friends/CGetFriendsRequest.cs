namespace ServerData.Hits;

/// <summary>Asks for the whole friend list.</summary>
public sealed class CGetFriendsRequest : CCommTokenBasedRequest
{
    public CGetFriendsRequest()
        : base(EHit.GetFriendsRequest)
    {
    }
}
