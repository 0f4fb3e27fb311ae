/*
 * Reports success by its hit id alone, with no further data.
 */
namespace ServerData.Hits;

/// <summary>The consent is stored.</summary>
public sealed class CAcceptPrivacyStatusResponse : CResponseHit
{
    public CAcceptPrivacyStatusResponse()
        : base(EHit.AcceptPrivacyStatusResponse)
    {
    }
}
