/*
 * Carries the settings for a new team, with no checks on them in this class.
 */
namespace ServerData.Hits;

/// <summary>Creates a team.</summary>
public sealed class CCreateTeamRequest : CCommTokenBasedRequest
{
    public string? TeamName { get; init; }

    public string? Description { get; init; }

    public ETeamLogo Logo { get; init; }

    public int MinLevel { get; init; }

    public bool OpenForPublic { get; init; }

    public CCreateTeamRequest()
        : base(EHit.CreateTeamRequest)
    {
    }

    /// <summary>
    /// Name and description are both strings, so swapping them compiles; unset, MinLevel is 0 and
    /// OpenForPublic is false, which makes a team that is not open.
    /// </summary>
    public CCreateTeamRequest(string? teamName, string? description, ETeamLogo logo, int minLevel, bool openForPublic)
        : this()
    {
        TeamName = teamName;
        Description = description;
        Logo = logo;
        MinLevel = minLevel;
        OpenForPublic = openForPublic;
    }
}
