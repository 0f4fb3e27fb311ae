/*
 * Names the team to join by uid; the value is stored as given, so it can be null.
 */
namespace ServerData.Hits;

/// <summary>Joins a team.</summary>
public sealed class CJoinTeamRequest : CCommTokenBasedRequest
{
    public string? TeamUid { get; init; }

    public CJoinTeamRequest()
        : base(EHit.JoinTeamRequest)
    {
    }

    public CJoinTeamRequest(string? teamUid)
        : this()
    {
        TeamUid = teamUid;
    }
}
