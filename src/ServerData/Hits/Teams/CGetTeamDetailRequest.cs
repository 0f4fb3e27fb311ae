/*
 * Names the team to look up by its uid, which stays null if the parameterless constructor runs
 * without an initializer.
 */
namespace ServerData.Hits;

/// <summary>Asks for another team's details.</summary>
public sealed class CGetTeamDetailRequest : CCommTokenBasedRequest
{
    public string? TeamUid { get; init; }

    public CGetTeamDetailRequest()
        : base(EHit.GetTeamDetailRequest)
    {
    }

    public CGetTeamDetailRequest(string? teamUid)
        : this()
    {
        TeamUid = teamUid;
    }
}
