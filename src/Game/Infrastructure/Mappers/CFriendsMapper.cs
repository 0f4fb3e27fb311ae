/*
 * Registers two conversions into CFriend: the slim record yields uid and state alone, the full one
 * also flattens its nested social record into the friend.
 */
using Application.User;
using ServerData.Dto;
using ZelkorEngine;

namespace Infrastructure.Mappers;

/// <summary>Teaches the mapper the friend records of the server.</summary>
public sealed class CFriendsMapper
{
    public CFriendsMapper(IMapper mapper)
    {
        mapper.AddMap<CFriendSlimDto, CFriend>(dto => dto is null ? null : new CFriend(dto.EncryptedUserUid ?? string.Empty, dto.State));
        mapper.AddMap<CFriendDto, CFriend>(ToFriend);
    }

    private static CFriend ToFriend(CFriendDto dto)
    {
        // A full record without social data gets a newly built one, so the reads below work and
        // level and state still reach the friend.
        var social = dto.UserSocial ?? new CUserSocialDto();
        return new CFriend(social.EncryptedUid ?? string.Empty, dto.State, social.FacebookId)
        {
            Nickname = social.NickName,
            AvatarIcon = social.Avatar,
            FrameIcon = social.Frame,
            IsOnline = social.IsOnline,
            TeamName = social.TeamName,
            TeamLogo = social.TeamLogo,
            Badge = social.Badge,
            Level = dto.Level,
        };
    }
}
