/*
 * Returns proposed teams under its own hit id, separate from the keyword search; the array may be
 * null.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The proposed teams.</summary>
public sealed class CFindTeamsResponse : CResponseHit
{
    public CTeamDto[]? Teams { get; init; }

    public CFindTeamsResponse()
        : base(EHit.FindTeamsResponse)
    {
    }

    public CFindTeamsResponse(CTeamDto[]? teams)
        : this()
    {
        Teams = teams;
    }
}
