/*
 * Returns the user data changed by the revive, or null when there is none. GetModifiedData gives
 * shared code access to it whatever the property's name.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The revive is recorded.</summary>
public sealed class CUseReviveResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CUseReviveResponse()
        : base(EHit.UseReviveResponse)
    {
    }

    public CUseReviveResponse(CModifiedUserDataDto? modifiedUserData)
        : this()
    {
        ModifiedUserData = modifiedUserData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
