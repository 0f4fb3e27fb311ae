namespace ServerData.Hits;

/// <summary>The player accepted the privacy terms.</summary>
public sealed class CAcceptPrivacyStatusRequest : CCommTokenBasedRequest
{
    public CAcceptPrivacyStatusRequest()
        : base(EHit.AcceptPrivacyStatusRequest)
    {
    }
}
