namespace ServiceEngine.Ads;

/// <summary>Where no advert provider is available: nothing is ever ready or played, and initialising completes at once.</summary>
public sealed class CNullAdsManager : IAdsManager
{
    public bool IsPlaying => false;

    public bool InterstitialAdsEnabled => false;

    public float LastAdFinishTime => 0f;

    public bool IsAdReady(EAdUnit unit) => false;

    public bool CanPlayInterstitialAd() => false;

    public void TryEnableInterstitialAds()
    {
    }

    public Task<bool> PlayAd(ICustomAdData? customData, EAdUnit unit, CancellationToken cancellationToken) => Task.FromResult(false);

    public Task InitializeProviderAsync(IAdsProviderInitializationData initializationData, CancellationToken cancellationToken) => Task.CompletedTask;
}
