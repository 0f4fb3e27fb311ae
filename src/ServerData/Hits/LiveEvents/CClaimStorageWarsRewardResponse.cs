/*
 * Returns the user data changed by a storage-wars tier claim; the one-argument constructor chains
 * to the parameterless one, so the EHit value is set in one place.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The move or claim is recorded.</summary>
public sealed class CClaimStorageWarsRewardResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CClaimStorageWarsRewardResponse()
        : base(EHit.ClaimStorageWarsRewardResponse)
    {
    }

    public CClaimStorageWarsRewardResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
