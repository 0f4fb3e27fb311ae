/*
 * Returns the user data changed by answering a join request, for an acceptance and a refusal
 * alike, and exposes it, possibly null, through GetModifiedData.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The answer is recorded.</summary>
public sealed class CAcceptTeamMemberResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CAcceptTeamMemberResponse()
        : base(EHit.AcceptTeamMemberResponse)
    {
    }

    public CAcceptTeamMemberResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
