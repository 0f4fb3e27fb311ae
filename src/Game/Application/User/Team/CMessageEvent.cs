/*
 * Carries one chat message as values fixed at construction. CTeam can hold it in its event list
 * beside the other event kinds and removes it there by Uid. Nothing can be changed afterwards, so
 * a different text takes a new object.
 */
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>A chat message of the team feed.</summary>
public sealed class CMessageEvent : ITeamEvent
{
    private readonly string? _facebookId;

    public CMessageEvent(
        string uid, long timestampInMs, string? senderEncryptedUid, string? senderName, string? message, EAvatarIcon avatar, EFrameIcon frame,
        string? facebookId)
    {
        Uid = uid;
        TimestampInMs = timestampInMs;
        SenderEncryptedUid = senderEncryptedUid;
        SenderName = senderName;
        Message = message;
        Avatar = avatar;
        Frame = frame;
        _facebookId = facebookId;
    }

    public string Uid { get; }

    public long TimestampInMs { get; }

    public string? SenderEncryptedUid { get; }

    public string? SenderName { get; }

    public string? Message { get; }

    public EAvatarIcon Avatar { get; }

    public EFrameIcon Frame { get; }

    public string? GetFacebookId() => _facebookId;
}
