using ServiceEngine.Ads;

namespace Game.Tests.UI.BuyButton;

/// <summary>An advert manager whose plays end when the test says whether the advert was watched.</summary>
internal sealed class ScriptedAdsManager : IAdsManager
{
    private TaskCompletionSource<bool>? _play;

    public List<string> Plays { get; } = [];

    /// <summary>When set, a play whose token fires ends as not watched, as a real advert does.</summary>
    public bool HonoursCancellation { get; init; }

    public bool IsPlaying => _play is { Task.IsCompleted: false };

    public bool InterstitialAdsEnabled => false;

    public float LastAdFinishTime => 0f;

    public bool IsAdReady(EAdUnit unit) => true;

    public bool CanPlayInterstitialAd() => false;

    public void TryEnableInterstitialAds()
    {
    }

    public Task<bool> PlayAd(ICustomAdData? customData, EAdUnit unit, CancellationToken cancellationToken)
    {
        Plays.Add($"{unit} {customData}");
        _play = new TaskCompletionSource<bool>();
        if (HonoursCancellation)
        {
            var play = _play;
            cancellationToken.Register(() => play.TrySetResult(false));
        }

        return _play.Task;
    }

    public void Finish(bool watched) => _play!.TrySetResult(watched);

    public Task InitializeProviderAsync(IAdsProviderInitializationData initializationData, CancellationToken cancellationToken) => Task.CompletedTask;
}
