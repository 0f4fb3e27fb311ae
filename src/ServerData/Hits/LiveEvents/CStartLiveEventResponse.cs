/*
 * Returns the started event next to the user data that starting it changed; GetModifiedData
 * exposes just the latter, so the event has to be read from Data.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The started event.</summary>
public sealed class CStartLiveEventResponse : CResponseHit, IIHaveModifiedData
{
    public CLiveEventDto? Data { get; init; }

    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CStartLiveEventResponse()
        : base(EHit.StartLiveEventResponse)
    {
    }

    public CStartLiveEventResponse(CLiveEventDto? data, CModifiedUserDataDto? modifiedData)
        : this()
    {
        Data = data;
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
