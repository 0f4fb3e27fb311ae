namespace Selk.LocalServer.Teams;

/// <summary>A member's open request for lives and the members who answered it.</summary>
internal sealed class LiveRequestState
{
    public string Uid { get; set; } = "";

    public string TargetEncryptedUid { get; set; } = "";

    public long RequestTimeInMs { get; set; }

    public List<string> Senders { get; set; } = new();

    public long Revision { get; set; }
}
