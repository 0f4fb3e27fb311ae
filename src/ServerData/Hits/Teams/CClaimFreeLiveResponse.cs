/*
 * Returns the user data changed by taking a banked life; GetModifiedData gives access to it and
 * yields null when the parameterless constructor left it unset.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The life is granted.</summary>
public sealed class CClaimFreeLiveResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CClaimFreeLiveResponse()
        : base(EHit.ClaimFreeLiveResponse)
    {
    }

    public CClaimFreeLiveResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
