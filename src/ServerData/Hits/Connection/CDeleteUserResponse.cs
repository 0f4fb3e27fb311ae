namespace ServerData.Hits;

/// <summary>The user is deleted.</summary>
public sealed class CDeleteUserResponse : CResponseHit
{
    public CDeleteUserResponse()
        : base(EHit.DeleteUserResponse)
    {
    }
}
