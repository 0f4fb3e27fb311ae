/*
 * Carries the data changed by a spin; no separate field names the prize.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The spin is recorded.</summary>
public sealed class CLuckyWheelSpinResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CLuckyWheelSpinResponse()
        : base(EHit.LuckyWheelSpinResponse)
    {
    }

    public CLuckyWheelSpinResponse(CModifiedUserDataDto? modifiedUserData)
        : this()
    {
        ModifiedUserData = modifiedUserData;
    }

    /// <summary>
    /// Passes on ModifiedUserData, null included, to code that knows just the interface.
    /// </summary>
    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
