/*
 * Answers a request for a life with the user-data changes and the time of the last such request.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The request is posted.</summary>
public sealed class CRequestFreeLiveResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    /// <summary>
    /// In milliseconds; stays 0 when the parameterless constructor runs without an initializer, so
    /// 0 can mean unset.
    /// </summary>
    public long LastFreeLiveRequestTimeInMs { get; init; }

    public CRequestFreeLiveResponse()
        : base(EHit.RequestFreeLiveResponse)
    {
    }

    public CRequestFreeLiveResponse(CModifiedUserDataDto? modifiedData, long lastFreeLiveRequestTimeInMs)
        : this()
    {
        ModifiedData = modifiedData;
        LastFreeLiveRequestTimeInMs = lastFreeLiveRequestTimeInMs;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
