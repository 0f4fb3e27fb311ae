/*
 * Holds the player's profile values, filled by InitialSync and then edited on the client. Each
 * Change method writes its property first and hands a matching request to Changed, which sends it
 * to the server and then announces the new look on the event bus. No answer is handled here, so an
 * edit stays in place whatever the server replies.
 */
using System.Globalization;
using Application.ServerHitter;
using Application.Signals;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ServiceEngine.Analytics;
using ZelkorEngine;

namespace Application.User;

/// <summary>The profile the player edits and shows; changes apply at once and are not confirmed.</summary>
public sealed class CUserInfo
{
    private readonly CHitBuilder _hitBuilder;
    private readonly IAnalytics _analytics;
    private readonly IEventBus _eventBus;

    public CUserInfo(CHitBuilder hitBuilder, IAnalytics analytics, IEventBus eventBus)
    {
        _hitBuilder = hitBuilder;
        _analytics = analytics;
        _eventBus = eventBus;
    }

    public int StoreVersion { get; private set; }

    public int Sps { get; private set; }

    public long TimeZoneOffsetInMs { get; private set; }

    public string? NickName { get; private set; }

    public EAvatarIcon AvatarIcon { get; private set; }

    public EFrameIcon FrameIcon { get; private set; }

    public ECountryCode Country { get; private set; }

    public EBadge Badge { get; private set; }

    public int UsedRevives { get; private set; }

    public void InitialSync(CUserInfoDto? dto)
    {
        // Without a record the profile keeps its values and analytics gets no update.
        if (dto is null)
            return;
        NickName = dto.NickName;
        StoreVersion = dto.StoreVersion;
        TimeZoneOffsetInMs = dto.TimeZoneOffsetInMs;
        Sps = dto.Sps;
        UsedRevives = dto.UsedRevives;
        AvatarIcon = dto.AvatarIcon;
        FrameIcon = dto.FrameIcon;
        Country = dto.Country;
        Badge = dto.Badge;
        // The invariant culture keeps the text independent of the device's language settings.
        _analytics.SetUserProperty("Sps", Sps.ToString(CultureInfo.InvariantCulture));
    }

    public void ChangeAvatar(EAvatarIcon avatar)
    {
        // The property is set before Changed runs, because the signal is built from the properties
        // and would otherwise carry the old avatar.
        AvatarIcon = avatar;
        Changed(new CChangeAvatarRequest(avatar));
    }

    public void ChangeNickname(string nickname)
    {
        NickName = nickname;
        Changed(new CChangeNickNameRequest(nickname));
    }

    public void ChangeFrame(EFrameIcon frame)
    {
        FrameIcon = frame;
        Changed(new CChangeFrameRequest(frame));
    }

    public void ChangeBadge(EBadge badge)
    {
        Badge = badge;
        Changed(new CChangeBadgeRequest(badge));
    }

    /// <summary>
    /// Counts on the client alone, with no request and no signal; the next synced record overwrites
    /// the count.
    /// </summary>
    public void UseRevive() => UsedRevives++;

    /// <summary>
    /// The shared last step of the edits: the request carries the one changed value, while the
    /// signal carries all four displayed ones.
    /// </summary>
    private void Changed(CRequestHit request)
    {
        _hitBuilder.GetBuilder(request).BuildAndSend();
        _eventBus.Send(new CPlayerInfoChangedSignal(AvatarIcon, FrameIcon, NickName, Badge));
    }
}
