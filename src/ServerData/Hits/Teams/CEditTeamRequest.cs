/*
 * Sends the full set of team settings rather than just the changed ones: nothing marks a field as
 * untouched, so a caller must fill in current values or the defaults null, 0 and false are sent.
 */
namespace ServerData.Hits;

/// <summary>Saves the team's settings.</summary>
public sealed class CEditTeamRequest : CCommTokenBasedRequest
{
    public string? Name { get; init; }

    public string? Description { get; init; }

    public ETeamLogo Logo { get; init; }

    public int MinLevel { get; init; }

    public bool OpenForPublic { get; init; }

    public CEditTeamRequest()
        : base(EHit.EditTeamRequest)
    {
    }

    public CEditTeamRequest(string? name, string? description, ETeamLogo logo, int minLevel, bool openForPublic)
        : this()
    {
        Name = name;
        Description = description;
        Logo = logo;
        MinLevel = minLevel;
        OpenForPublic = openForPublic;
    }
}
