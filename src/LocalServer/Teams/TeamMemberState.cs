using ServerData;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Teams;

/// <summary>One member of a team: a player of this server, or a generated one of a seeded team.</summary>
internal sealed class TeamMemberState
{
    public string EncryptedUid { get; set; } = "";

    public bool Generated { get; set; }

    public string NickName { get; set; } = "";

    public EAvatarIcon Avatar { get; set; }

    public EFrameIcon Frame { get; set; }

    public EBadge Badge { get; set; }

    public int Level { get; set; }

    public ETeamMemberRole Role { get; set; }

    public int HelpsCount { get; set; }

    public long JoinedInMs { get; set; }

    public long Revision { get; set; }
}
