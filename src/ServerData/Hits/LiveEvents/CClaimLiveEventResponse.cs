using Newtonsoft.Json;
using ServerData.Dto;
using System.Runtime.Serialization;

namespace ServerData.Hits;

/// <summary>The player's events after the claim and the event's rewards.</summary>
public sealed class CClaimLiveEventResponse : CResponseHit, IIHaveModifiedData
{
    [JsonProperty]
    public CLiveEventDto[]? NewEvents { get; private set; }

    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CClaimLiveEventResponse()
        : base(EHit.ClaimLiveEventRewardResponse)
    {
    }

    public CClaimLiveEventResponse(CLiveEventDto[]? newEvents, CModifiedUserDataDto? modifiedData)
        : this()
    {
        NewEvents = newEvents ?? [];
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;

    // Readers run over these arrays without a null test; only text from the peer needs the fill, a
    // record built in code keeps what it was given.
    [OnDeserialized]
    private void FillAbsentArrays(StreamingContext context)
    {
        NewEvents ??= [];
    }
}
