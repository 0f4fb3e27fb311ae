/*
 * Returns the user data changed by the loss next to the live events. Both parts are nullable and
 * independent, and GetModifiedData hands out the first alone; live events must be read from their
 * property.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The loss is recorded, with the live events after it.</summary>
public sealed class CFailLevelResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CLiveEventsDto? LiveEvents { get; init; }

    public CFailLevelResponse()
        : base(EHit.FailLevelResponse)
    {
    }

    public CFailLevelResponse(CModifiedUserDataDto? modifiedData, CLiveEventsDto? liveEvents)
        : this()
    {
        ModifiedData = modifiedData;
        LiveEvents = liveEvents;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
