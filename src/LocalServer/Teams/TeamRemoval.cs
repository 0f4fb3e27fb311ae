namespace Selk.LocalServer.Teams;

/// <summary>An item that left a team at a revision, so members who saw it learn that it went.</summary>
internal sealed class TeamRemoval
{
    public TeamRemovalKind Kind { get; set; }

    public string Id { get; set; } = "";

    public long Revision { get; set; }
}
