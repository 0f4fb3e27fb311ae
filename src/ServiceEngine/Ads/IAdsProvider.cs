namespace ServiceEngine.Ads;

/// <summary>Shows adverts for the advert manager: the mediation adapter or the editor's stand-in.</summary>
public interface IAdsProvider
{
    bool IsInitialized { get; }

    /// <summary>True once interstitials were enabled and their loading began.</summary>
    bool InterstitialAdsEnabled { get; }

    /// <summary>Raised when an advert of a unit became ready.</summary>
    Action<EAdUnit>? AdReady { get; set; }

    /// <summary>Raised when the player clicked an advert.</summary>
    Action<EAdUnit, IAdInfo>? AdClicked { get; set; }

    bool IsAdReady(EAdUnit unit);

    /// <summary>Shows one advert and completes when its outcome is known; a fired token ends the wait with a cancellation.</summary>
    Task<CAdPlayResult> PlayAd(EAdUnit unit, CancellationToken cancellationToken);

    void InitializeProvider(IAdsProviderInitializationData? initializationData, bool allowPersonalizedAds);

    /// <summary>The application was paused (true) or resumed (false).</summary>
    void OnApplicationPause(bool isPaused);

    /// <summary>Starts loading interstitials, once.</summary>
    void TryEnableInterstitialAds();
}
