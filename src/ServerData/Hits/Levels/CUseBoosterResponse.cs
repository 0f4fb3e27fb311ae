/*
 * Returns the user data changed by the booster use. Its property is named ModifiedUserData, and
 * GetModifiedData hides that difference from code that handles responses in general.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The use is recorded.</summary>
public sealed class CUseBoosterResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CUseBoosterResponse()
        : base(EHit.UseBoosterResponse)
    {
    }

    public CUseBoosterResponse(CModifiedUserDataDto? modifiedUserData)
        : this()
    {
        ModifiedUserData = modifiedUserData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
