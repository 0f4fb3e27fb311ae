/*
 * Acknowledges the deletion request and carries no date or delay.
 */
namespace ServerData.Hits;

/// <summary>The deletion is scheduled.</summary>
public sealed class CDeleteAccountResponse : CResponseHit
{
    public CDeleteAccountResponse()
        : base(EHit.DeleteAccountResponse)
    {
    }
}
