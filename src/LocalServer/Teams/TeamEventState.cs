using ServerData;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Teams;

/// <summary>One entry of a team's feed; the fields its kind does not use stay empty.</summary>
internal sealed class TeamEventState
{
    public string Uid { get; set; } = "";

    public TeamEventKind Kind { get; set; }

    public long TimeInMs { get; set; }

    public long Revision { get; set; }

    /// <summary>The member the entry is about (the sender of a message).</summary>
    public string Name { get; set; } = "";

    /// <summary>Who admitted or kicked the member.</summary>
    public string Editor { get; set; } = "";

    public string SenderEncryptedUid { get; set; } = "";

    public EAvatarIcon Avatar { get; set; }

    public EFrameIcon Frame { get; set; }

    public string Message { get; set; } = "";

    public ETeamMemberRole NewRole { get; set; }

    public ETeamMemberRole OriginalRole { get; set; }
}
