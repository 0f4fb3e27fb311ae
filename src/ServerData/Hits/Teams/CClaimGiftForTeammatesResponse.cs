/*
 * Returns the user data changed by taking a teammate's gift; the gift itself has no property here,
 * so its effect is visible just through the data from GetModifiedData.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The gift is granted.</summary>
public sealed class CClaimGiftForTeammatesResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CClaimGiftForTeammatesResponse()
        : base(EHit.ClaimGiftForTeammatesResponse)
    {
    }

    public CClaimGiftForTeammatesResponse(CModifiedUserDataDto? modifiedUserData)
        : this()
    {
        ModifiedUserData = modifiedUserData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
