/*
 * Feed entry for a chat message that carries its own copy of the sender's name, frame and avatar.
 * It can therefore be drawn without finding the sender among the team's members. The values are
 * flat here, not wrapped in a CUserSocialDto.
 */
using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>A chat message and its sender's look.</summary>
public sealed class CMessageEventDto : ITeamEventDto
{
    public string? Uid { get; init; }

    public long TimestampInMs { get; init; }

    /// <summary>
    /// Identifies the sender, whereas Uid is the id that ITeamEventDto asks of the feed entry.
    /// </summary>
    public string? SenderEncryptedUid { get; init; }

    public string? UserName { get; init; }

    public EFrameIcon Frame { get; init; }

    public EAvatarIcon Avatar { get; init; }

    public string? FacebookId { get; init; }

    public string? Message { get; init; }

    public CMessageEventDto()
    {
    }

    public CMessageEventDto(
        string? uid,
        long timestampInMs,
        string? senderEncryptedUid,
        string? userName,
        EFrameIcon frame,
        EAvatarIcon avatar,
        string? facebookId,
        string? message)
    {
        Uid = uid;
        TimestampInMs = timestampInMs;
        SenderEncryptedUid = senderEncryptedUid;
        UserName = userName;
        Frame = frame;
        Avatar = avatar;
        FacebookId = facebookId;
        Message = message;
    }
}
