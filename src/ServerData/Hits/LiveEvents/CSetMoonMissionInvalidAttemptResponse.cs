/*
 * Answers the report of an invalid moon-mission attempt with the changed user data, or null when
 * none was given; GetModifiedData reads the property without altering it.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The move or claim is recorded.</summary>
public sealed class CSetMoonMissionInvalidAttemptResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CSetMoonMissionInvalidAttemptResponse()
        : base(EHit.SetMoonMissionInvalidAttemptResponse)
    {
    }

    public CSetMoonMissionInvalidAttemptResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
