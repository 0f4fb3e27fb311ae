namespace ServerData.Hits;

/// <summary>Takes a gift that a teammate's purchase brought.</summary>
public sealed class CClaimGiftForTeammatesRequest : CCommTokenBasedRequest
{
    public string? Uid { get; init; }

    public CClaimGiftForTeammatesRequest()
        : base(EHit.ClaimGiftForTeammatesRequest)
    {
    }

    public CClaimGiftForTeammatesRequest(string? uid)
        : this()
    {
        Uid = uid;
    }
}
