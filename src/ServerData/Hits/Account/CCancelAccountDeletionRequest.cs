namespace ServerData.Hits;

/// <summary>Restores the player's account that was scheduled for deletion.</summary>
public sealed class CCancelAccountDeletionRequest : CRequestHit
{
    public string? UserAuthUid { get; init; }

    public CCancelAccountDeletionRequest()
        : base(EHit.CancelAccountDeletionRequest)
    {
    }

    public CCancelAccountDeletionRequest(string? userAuthUid)
        : this()
    {
        UserAuthUid = userAuthUid;
    }
}
