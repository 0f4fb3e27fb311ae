/*
 * Keeps the player's name and look as copied when the request was added.
 */
using ServerData.ValueEntities;

namespace Selk.LocalServer.Teams;

/// <summary>A player's request to join a closed team.</summary>
internal sealed class TeamCandidateState
{
    public string EncryptedUid { get; set; } = "";

    public string NickName { get; set; } = "";

    public EAvatarIcon Avatar { get; set; }

    public EFrameIcon Frame { get; set; }

    public long CreatedInMs { get; set; }

    /// <summary>
    /// Taken from the team's counter; a delta carries the request to members who saw less.
    /// </summary>
    public long Revision { get; set; }
}
