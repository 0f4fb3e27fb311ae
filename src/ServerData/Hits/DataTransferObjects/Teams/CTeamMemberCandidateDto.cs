/*
 * Describes a player waiting to join, listed in CTeamDto.MemberCandidates. It carries enough of
 * the profile to draw the player without a CUserSocialDto.
 */
using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>A player's request to join a team.</summary>
public sealed class CTeamMemberCandidateDto
{
    public long CreationTimeInMs { get; init; }

    /// <summary>
    /// A public id, not the encrypted id that CUserSocialDto and CLiveRequestDto carry; do not
    /// compare the two directly.
    /// </summary>
    public string? UserPublicId { get; init; }

    public string? NickName { get; init; }

    public string? FacebookId { get; init; }

    public EAvatarIcon Avatar { get; init; }

    public EFrameIcon Frame { get; init; }

    public CTeamMemberCandidateDto()
    {
    }

    public CTeamMemberCandidateDto(
        long creationTimeInMs,
        string? userPublicId,
        string? nickName,
        string? facebookId,
        EAvatarIcon avatar,
        EFrameIcon frame)
    {
        CreationTimeInMs = creationTimeInMs;
        UserPublicId = userPublicId;
        NickName = nickName;
        FacebookId = facebookId;
        Avatar = avatar;
        Frame = frame;
    }
}
