/*
 * Announces a profile change as one set of avatar, frame, nickname and badge, without marking
 * which of them differ from before.
 */
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player's public profile changed to these values.</summary>
public sealed class CPlayerInfoChangedSignal : IEventBusSignal
{
    public CPlayerInfoChangedSignal(EAvatarIcon avatarIcon, EFrameIcon frameIcon, string? nickname, EBadge badge)
    {
        AvatarIcon = avatarIcon;
        FrameIcon = frameIcon;
        Nickname = nickname;
        Badge = badge;
    }

    public EAvatarIcon AvatarIcon { get; }

    public EFrameIcon FrameIcon { get; }

    /// <summary>
    /// Null is a permitted value, so a reader has to cope with a missing nickname.
    /// </summary>
    public string? Nickname { get; }

    public EBadge Badge { get; }
}
