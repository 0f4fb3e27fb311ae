/*
 * Confirms the restore by its hit id alone, so there is no account data to read.
 */
namespace ServerData.Hits;

/// <summary>The account is restored.</summary>
public sealed class CCancelAccountDeletionOfServiceAuthResponse : CResponseHit
{
    public CCancelAccountDeletionOfServiceAuthResponse()
        : base(EHit.CancelAccountDeletionOfServiceAuthResponse)
    {
    }
}
