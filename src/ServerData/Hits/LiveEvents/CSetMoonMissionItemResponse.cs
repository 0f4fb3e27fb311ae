/*
 * Answers the placing of a moon-mission item with the changed user data, which is fixed once
 * construction and any initializer are done and is read through GetModifiedData.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The move or claim is recorded.</summary>
public sealed class CSetMoonMissionItemResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CSetMoonMissionItemResponse()
        : base(EHit.SetMoonMissionItemResponse)
    {
    }

    public CSetMoonMissionItemResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
