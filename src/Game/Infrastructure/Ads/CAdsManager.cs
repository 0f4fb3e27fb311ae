using Application.ServerHitter;
using Application.Signals;
using Application.User;
using Selk.Platform.DependencyInjection;
using ServerData.Hits;
using ServerData.ValueEntities;
using ServiceEngine.Ads;
using ServiceEngine.RemoteConfig;

namespace Infrastructure.Ads;

/// <summary>
/// The game's advert manager: interstitials only for a player without the no-ads tag, from one level below the
/// remote start level and more than the remote minimum seconds (UTC) after the last one, both values read at each
/// check; interstitials are enabled at a mode load once the player is eligible; every success sends the ad-seen hit.
/// </summary>
public sealed class CAdsManager : CBaseAdsManager
{
    private IRemoteConfig _remoteConfig = null!;
    private CUserProvider _userProvider = null!;
    private CHitBuilder _hitBuilder = null!;
    private DateTime _lastInterstitialPlayTime = DateTime.MinValue;

    /// <summary>UTC time of the last interstitial that counted as a success; the smallest date until then.</summary>
    public DateTime LastInterstitialPlayTime => _lastInterstitialPlayTime;

    /// <summary>Receives the game's services.</summary>
    [Inject]
    public void InjectGame(IRemoteConfig remoteConfig, CUserProvider userProvider, CHitBuilder hitBuilder)
    {
        _remoteConfig = remoteConfig ?? throw new ArgumentNullException(nameof(remoteConfig));
        _userProvider = userProvider ?? throw new ArgumentNullException(nameof(userProvider));
        _hitBuilder = hitBuilder ?? throw new ArgumentNullException(nameof(hitBuilder));
    }

    private int MinLevel => _remoteConfig.GetValue(ERemoteConfigKey.MinLevelToShowInterstitialAd).IntValue;

    private int MinTimeSeconds => _remoteConfig.GetValue(ERemoteConfigKey.MinTimeBetweenInterstitials).IntValue;

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        EventBus.Subscribe<CGameModeLoadedSignal>(_ => TryEnableInterstitialAds());
        EventBus.Subscribe<CAdSucceededSignal>(OnAdSucceeded);
    }

    /// <inheritdoc />
    public override bool CanPlayInterstitialAd() => IsUserEligibleToPlayInterstitialAd();

    /// <inheritdoc />
    public override void TryEnableInterstitialAds()
    {
        if (InterstitialAdsEnabled)
        {
            return;
        }

        var user = _userProvider.User;
        if (user is not null && user.Progress.Level.LocalValue > MinLevel - 2 && IsUserEligibleToPlayInterstitialAd())
        {
            base.TryEnableInterstitialAds();
        }
    }

    /// <summary>
    /// False without a player, for a player owning the no-ads tag, or below one level under the start level;
    /// otherwise true when strictly more than the minimum seconds passed since the last interstitial.
    /// </summary>
    public bool IsUserEligibleToPlayInterstitialAd()
    {
        var user = _userProvider.User;
        if (user is null || user.OwnedValueEntities.HaveEntity(CTagValueEntity.NoAds))
        {
            return false;
        }

        if (user.Progress.Level.LocalValue < MinLevel - 1)
        {
            return false;
        }

        return (Clock.GetUtcNow().UtcDateTime - _lastInterstitialPlayTime).TotalSeconds > MinTimeSeconds;
    }

    private void OnAdSucceeded(CAdSucceededSignal signal)
    {
        _hitBuilder.GetBuilder(new CAdSeenRequest(signal.AdInfo.Revenue)).BuildAndSend();
        if (signal.Unit == EAdUnit.Interstitial)
        {
            _lastInterstitialPlayTime = Clock.GetUtcNow().UtcDateTime;
        }
    }
}
