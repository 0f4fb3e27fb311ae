using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>Stands in place of a team action's response when the server refused it.</summary>
public sealed class CTeamErrorResponse : CResponseHit, IIHaveModifiedData
{
    public ETeamError Error { get; init; }

    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CTeamErrorResponse()
        : base(EHit.TeamError)
    {
    }

    public CTeamErrorResponse(ETeamError error, CModifiedUserDataDto? modifiedUserData)
        : this()
    {
        Error = error;
        ModifiedUserData = modifiedUserData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
