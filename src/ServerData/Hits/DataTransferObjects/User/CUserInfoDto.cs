/*
 * Combines the player's chosen look, locale, consent and a few counters in one flat record.
 */
using ServerData.ValueEntities;
using ZelkorEngine;

namespace ServerData.Dto;

/// <summary>Profile and device-side settings of the player.</summary>
public sealed class CUserInfoDto
{
    public int StoreVersion { get; init; }

    public int Sps { get; init; }

    public int UsedRevives { get; init; }

    public ECountryCode Country { get; init; }

    /// <summary>
    /// Counted in milliseconds: an offset of one hour is 3,600,000 in size.
    /// </summary>
    public long TimeZoneOffsetInMs { get; init; }

    public EAvatarIcon AvatarIcon { get; init; }

    public EFrameIcon FrameIcon { get; init; }

    public string? NickName { get; init; }

    /// <summary>
    /// Left unset, this reads as NotDetermined (0), which differs from NotRequired and Accepted.
    /// </summary>
    public EPrivacyConsentStatus PrivacyConsent { get; init; }

    public EBadge Badge { get; init; }

    public CUserInfoDto()
    {
    }

    /// <summary>
    /// The avatar comes before the frame here, the reverse of CUserSocialDto; their types differ,
    /// so the compiler catches a swap. The three leading integers have no such guard.
    /// </summary>
    public CUserInfoDto(
        int storeVersion,
        int sps,
        int usedRevives,
        ECountryCode country,
        long timeZoneOffsetInMs,
        EAvatarIcon avatarIcon,
        EFrameIcon frameIcon,
        string? nickName,
        EPrivacyConsentStatus privacyConsent,
        EBadge badge)
    {
        StoreVersion = storeVersion;
        Sps = sps;
        UsedRevives = usedRevives;
        Country = country;
        TimeZoneOffsetInMs = timeZoneOffsetInMs;
        AvatarIcon = avatarIcon;
        FrameIcon = frameIcon;
        NickName = nickName;
        PrivacyConsent = privacyConsent;
        Badge = badge;
    }
}
