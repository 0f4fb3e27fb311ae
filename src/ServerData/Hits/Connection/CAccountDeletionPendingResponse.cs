namespace ServerData.Hits;

/// <summary>The account is scheduled for deletion; stands in place of the expected response.</summary>
public sealed class CAccountDeletionPendingResponse : CResponseHit
{
    public long TimeToDeleteAccountInMs { get; init; }

    public CAccountDeletionPendingResponse()
        : base(EHit.AccountDeletionPending)
    {
    }

    public CAccountDeletionPendingResponse(long timeToDeleteAccountInMs)
        : this()
    {
        TimeToDeleteAccountInMs = timeToDeleteAccountInMs;
    }
}
