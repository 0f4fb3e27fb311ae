/*
 * Identifies the storage-wars cell to clear by id alone; CellId is 0 unless a constructor or
 * initializer sets it.
 */
namespace ServerData.Hits;

/// <summary>Clears a cell of the storage-wars grid.</summary>
public sealed class CClearStorageWarsCellRequest : CCommTokenBasedRequest
{
    public int CellId { get; init; }

    public CClearStorageWarsCellRequest()
        : base(EHit.ClearStorageWarsCellRequest)
    {
    }

    public CClearStorageWarsCellRequest(int cellId)
        : this()
    {
        CellId = cellId;
    }
}
