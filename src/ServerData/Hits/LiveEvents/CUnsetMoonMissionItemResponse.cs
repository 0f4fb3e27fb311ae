/*
 * Answers the removal of a moon-mission item with the changed user data, in the same shape as the
 * response to placing one, but under its own EHit value.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The move or claim is recorded.</summary>
public sealed class CUnsetMoonMissionItemResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CUnsetMoonMissionItemResponse()
        : base(EHit.UnsetMoonMissionItemResponse)
    {
    }

    public CUnsetMoonMissionItemResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
