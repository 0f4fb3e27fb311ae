/*
 * Returns the changed player data together with the claimed index that now applies.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The claim is recorded.</summary>
public sealed class CClaimInfinityEventResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    /// <summary>
    /// Not part of the interface, so a reader needs this concrete class to get it; it is 0 when
    /// unset.
    /// </summary>
    public int NewClaimedIndex { get; init; }

    public CClaimInfinityEventResponse()
        : base(EHit.ClaimInfinityEventResponse)
    {
    }

    public CClaimInfinityEventResponse(CModifiedUserDataDto? modifiedData, int newClaimedIndex)
        : this()
    {
        ModifiedData = modifiedData;
        NewClaimedIndex = newClaimedIndex;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
