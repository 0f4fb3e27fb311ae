using ServerData;

namespace Selk.LocalServer.Teams;

/// <summary>Everything the server keeps of one team; stored whole as one JSON document.</summary>
internal sealed class TeamState
{
    public string Uid { get; set; } = "";

    public string Name { get; set; } = "";

    public string Description { get; set; } = "";

    public ETeamLogo Logo { get; set; }

    public int RequiredLevel { get; set; }

    public bool OpenForPublic { get; set; }

    /// <summary>Raised by every change; each item keeps the revision of its last change, so a member's block carries what changed since the revision it saw.</summary>
    public long Revision { get; set; }

    /// <summary>The revision of the last change of the name, description, logo, required level or openness.</summary>
    public long SettingsRevision { get; set; }

    /// <summary>The team was seeded with generated members when the store was made.</summary>
    public bool Seeded { get; set; }

    public long CreatedInMs { get; set; }

    public List<TeamMemberState> Members { get; set; } = new();

    public List<TeamCandidateState> Candidates { get; set; } = new();

    public List<LiveRequestState> LiveRequests { get; set; } = new();

    public List<TeamEventState> Events { get; set; } = new();

    /// <summary>Members, candidates, life requests and events that left, with the revision they left at.</summary>
    public List<TeamRemoval> Removals { get; set; } = new();

    public TeamMemberState? FindMember(string? encryptedUid) =>
        encryptedUid is null ? null : Members.Find(m => string.Equals(m.EncryptedUid, encryptedUid, StringComparison.Ordinal));

    public int RealMemberCount => Members.Count(m => !m.Generated);

    /// <summary>Raises the revision and returns it, for the item the caller changes.</summary>
    public long Touch() => ++Revision;
}
