using Selk.Platform.Async;

namespace ServiceEngine.Ads;

/// <summary>The editor's advert provider: always initialised and ready; each play waits until a developer picks its outcome.</summary>
public sealed class CEditorAds : IAdsProvider
{
    private readonly FrameTasks _tasks;
    private CAdPlayResult? _pendingResult;

    public CEditorAds(FrameTasks tasks) => _tasks = tasks ?? throw new ArgumentNullException(nameof(tasks));

    /// <inheritdoc />
    public bool IsInitialized => true;

    /// <inheritdoc />
    public bool InterstitialAdsEnabled { get; private set; }

    /// <inheritdoc />
    public Action<EAdUnit>? AdReady { get; set; }

    /// <inheritdoc />
    public Action<EAdUnit, IAdInfo>? AdClicked { get; set; }

    /// <inheritdoc />
    public bool IsAdReady(EAdUnit unit) => true;

    /// <inheritdoc />
    public void InitializeProvider(IAdsProviderInitializationData? initializationData, bool allowPersonalizedAds)
    {
    }

    /// <inheritdoc />
    public void OnApplicationPause(bool isPaused)
    {
    }

    /// <inheritdoc />
    public void TryEnableInterstitialAds() => InterstitialAdsEnabled = true;

    /// <inheritdoc />
    public async Task<CAdPlayResult> PlayAd(EAdUnit unit, CancellationToken cancellationToken)
    {
        _pendingResult = null;
        await _tasks.WaitUntil(() => _pendingResult is not null, cancellationToken: cancellationToken);
        var result = _pendingResult!;
        _pendingResult = null;
        return result;
    }

    /// <summary>Ends the current play as watched.</summary>
    public void SuccessCurrentAd() => _pendingResult = new CAdPlayResult(EAdPlayResult.Success, new CEmptyAdInfo());

    /// <summary>Ends the current play as closed.</summary>
    public void CloseCurrentAd() => _pendingResult = new CAdPlayResult(EAdPlayResult.Closed, new CEmptyAdInfo());

    /// <summary>Ends the current play as failed.</summary>
    public void FailCurrentAd() => _pendingResult = new CAdPlayResult(EAdPlayResult.Failed, new CEmptyAdInfo());
}
