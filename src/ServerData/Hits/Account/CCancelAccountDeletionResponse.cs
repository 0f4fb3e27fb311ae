/*
 * Confirms the restore without data; its hit id tells it apart.
 */
namespace ServerData.Hits;

/// <summary>The account is restored.</summary>
public sealed class CCancelAccountDeletionResponse : CResponseHit
{
    public CCancelAccountDeletionResponse()
        : base(EHit.CancelAccountDeletionResponse)
    {
    }
}
