/*
 * Returns the user data changed by an offer claim; a null payload means none was supplied, and
 * GetModifiedData passes that null on to its caller.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The claimed offer's grant as the server recorded it.</summary>
public sealed class CClaimOfferResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CClaimOfferResponse()
        : base(EHit.ClaimOfferResponse)
    {
    }

    public CClaimOfferResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
