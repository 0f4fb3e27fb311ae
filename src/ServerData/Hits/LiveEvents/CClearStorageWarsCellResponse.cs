/*
 * Answers the clearing of a storage-wars cell with the changed user data, so a caller can read it
 * through GetModifiedData just as for a reward claim.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The move or claim is recorded.</summary>
public sealed class CClearStorageWarsCellResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CClearStorageWarsCellResponse()
        : base(EHit.ClearStorageWarsCellResponse)
    {
    }

    public CClearStorageWarsCellResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
