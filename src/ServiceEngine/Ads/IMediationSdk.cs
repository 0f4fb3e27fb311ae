namespace ServiceEngine.Ads;

/// <summary>The advert mediation SDK: its set-up, its two kinds of full-screen advert by ad-unit id, and their events.</summary>
public interface IMediationSdk
{
    /// <summary>Raised once the SDK finished initialising.</summary>
    event Action? Initialized;

    event Action<string, CMediationAdInfo>? RewardedAdLoaded;

    /// <summary>Ad-unit id and error code.</summary>
    event Action<string, int>? RewardedAdLoadFailed;

    /// <summary>Ad-unit id, error code and the advert.</summary>
    event Action<string, int, CMediationAdInfo>? RewardedAdDisplayFailed;

    event Action<string, CMediationAdInfo>? RewardedAdDisplayed;

    event Action<string, CMediationAdInfo>? RewardedAdClicked;

    event Action<string, CMediationAdInfo>? RewardedAdHidden;

    event Action<string, CMediationAdInfo>? RewardedAdReceivedReward;

    event Action<string, CMediationAdInfo>? RewardedAdRevenuePaid;

    event Action<string, CMediationAdInfo>? InterstitialLoaded;

    /// <summary>Ad-unit id and error code.</summary>
    event Action<string, int>? InterstitialLoadFailed;

    /// <summary>Ad-unit id, error code and the advert.</summary>
    event Action<string, int, CMediationAdInfo>? InterstitialDisplayFailed;

    event Action<string, CMediationAdInfo>? InterstitialHidden;

    event Action<string, CMediationAdInfo>? InterstitialRevenuePaid;

    /// <summary>The country code of the SDK's configuration.</summary>
    string CountryCode { get; }

    void SetExtraParameter(string key, string value);

    void Initialize(IReadOnlyList<string> adUnitIds);

    void LoadRewardedAd(string adUnitId);

    void LoadInterstitial(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowRewardedAd(string adUnitId);

    void ShowInterstitial(string adUnitId);
}
