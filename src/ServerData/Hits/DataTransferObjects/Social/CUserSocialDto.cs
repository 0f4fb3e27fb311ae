/*
 * Holds one player's public profile as flat values, a shape that CTeamMemberDto and
 * CGiftForTeammatesDto both embed. Nothing is checked or filled in: strings may be null, and an
 * unset enum keeps its zero value.
 */
using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>How one player is shown to others: in competitions, teams, gifts, friends and player details.</summary>
public sealed class CUserSocialDto
{
    public string? EncryptedUid { get; init; }

    public string? NickName { get; init; }

    public string? FacebookId { get; init; }

    public EBadge Badge { get; init; }

    public EFrameIcon Frame { get; init; }

    public EAvatarIcon Avatar { get; init; }

    public ETeamLogo TeamLogo { get; init; }

    public string? TeamName { get; init; }

    public bool IsOnline { get; init; }

    public CUserSocialDto()
    {
    }

    /// <summary>
    /// The first three arguments are all strings, so swapping the encrypted id and the nickname
    /// still compiles; named arguments guard against that.
    /// </summary>
    public CUserSocialDto(
        string? encryptedUid,
        string? nickName,
        string? facebookId,
        EBadge badge,
        EFrameIcon frame,
        EAvatarIcon avatar,
        ETeamLogo teamLogo,
        string? teamName,
        bool isOnline)
    {
        EncryptedUid = encryptedUid;
        NickName = nickName;
        FacebookId = facebookId;
        Badge = badge;
        Frame = frame;
        Avatar = avatar;
        TeamLogo = teamLogo;
        TeamName = teamName;
        IsOnline = isOnline;
    }
}
