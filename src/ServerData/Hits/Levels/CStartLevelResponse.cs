/*
 * Returns the user data changed by starting the level, reachable through the shared interface. A
 * null block means the response carries no change to apply.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The start is recorded.</summary>
public sealed class CStartLevelResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CStartLevelResponse()
        : base(EHit.StartLevelResponse)
    {
    }

    public CStartLevelResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
