namespace ServiceEngine.Ads;

/// <summary>The game's advert player.</summary>
public interface IAdsManager
{
    /// <summary>An advert play is in progress.</summary>
    bool IsPlaying { get; }

    /// <summary>Interstitials were enabled and their loading began.</summary>
    bool InterstitialAdsEnabled { get; }

    /// <summary>Game time in seconds at which the last play's result was processed; 0 until then.</summary>
    float LastAdFinishTime { get; }

    bool IsAdReady(EAdUnit unit);

    /// <summary>Whether an interstitial may be shown now.</summary>
    bool CanPlayInterstitialAd();

    /// <summary>Lets the provider start loading interstitials.</summary>
    void TryEnableInterstitialAds();

    /// <summary>Plays one advert; true only when the provider reported a success.</summary>
    Task<bool> PlayAd(ICustomAdData? customData, EAdUnit unit, CancellationToken cancellationToken);

    /// <summary>Initialises the provider once.</summary>
    Task InitializeProviderAsync(IAdsProviderInitializationData initializationData, CancellationToken cancellationToken);
}
