using Selk.Platform.Timing;
using ServiceEngine.Ads;

namespace ServiceEngine.Desktop;

/// <summary>
/// The desktop's placeholder mediation SDK: every load succeeds at once, and a shown advert is a full-window
/// countdown (5 s rewarded, 3 s interstitial, unscaled frame time) with a close button. At zero a rewarded advert
/// raises reward received and then hidden, an interstitial hidden; the close button hides at once without a reward.
/// Each shown advert is paid with revenue 0 from the network "Local". It keeps nothing of the player.
/// </summary>
public sealed class CDesktopMediationSdk : IMediationSdk
{
    public const string NetworkName = "Local";
    public const float RewardedSeconds = 5f;
    public const float InterstitialSeconds = 3f;

    /// <summary>The error code of a show that found no loaded advert or another one on screen.</summary>
    public const int NotReadyErrorCode = -1;

    private readonly Dictionary<string, string> _extraParameters = new(StringComparer.Ordinal);
    private readonly HashSet<string> _loadedRewarded = new(StringComparer.Ordinal);
    private readonly HashSet<string> _loadedInterstitials = new(StringComparer.Ordinal);
    private readonly FrameLoop _loop;
    private readonly IDesktopAdScreen? _screen;
    private IDisposable? _countdown;
    private EAdUnit _showingUnit;
    private string _showingId = string.Empty;
    private double _secondsLeft;

    /// <param name="screen">What shows the advert; none headless, where the countdown still runs on the frame clock.</param>
    public CDesktopMediationSdk(FrameLoop loop, IDesktopAdScreen? screen = null)
    {
        _loop = loop ?? throw new ArgumentNullException(nameof(loop));
        _screen = screen;
    }

    public event Action? Initialized;

    public event Action<string, CMediationAdInfo>? RewardedAdLoaded;

    /// <summary>Never raised: the placeholder always loads.</summary>
    public event Action<string, int>? RewardedAdLoadFailed
    {
        add { }
        remove { }
    }

    public event Action<string, int, CMediationAdInfo>? RewardedAdDisplayFailed;

    public event Action<string, CMediationAdInfo>? RewardedAdDisplayed;

    /// <summary>Never raised: the placeholder has nothing to click through to.</summary>
    public event Action<string, CMediationAdInfo>? RewardedAdClicked
    {
        add { }
        remove { }
    }

    public event Action<string, CMediationAdInfo>? RewardedAdHidden;

    public event Action<string, CMediationAdInfo>? RewardedAdReceivedReward;

    public event Action<string, CMediationAdInfo>? RewardedAdRevenuePaid;

    public event Action<string, CMediationAdInfo>? InterstitialLoaded;

    /// <summary>Never raised: the placeholder always loads.</summary>
    public event Action<string, int>? InterstitialLoadFailed
    {
        add { }
        remove { }
    }

    public event Action<string, int, CMediationAdInfo>? InterstitialDisplayFailed;

    public event Action<string, CMediationAdInfo>? InterstitialHidden;

    public event Action<string, CMediationAdInfo>? InterstitialRevenuePaid;

    /// <summary>No country is known of a local player.</summary>
    public string CountryCode => string.Empty;

    /// <summary>True while an advert is on screen.</summary>
    public bool IsShowing => _countdown is not null;

    /// <summary>Whole seconds left on the advert's countdown, 0 when none shows.</summary>
    public int SecondsLeft => IsShowing ? (int)Math.Ceiling(_secondsLeft) : 0;

    /// <summary>The extra parameters set so far.</summary>
    public IReadOnlyDictionary<string, string> ExtraParameters => _extraParameters;

    public void SetExtraParameter(string key, string value) => _extraParameters[key] = value;

    public void Initialize(IReadOnlyList<string> adUnitIds) => Initialized?.Invoke();

    public void LoadRewardedAd(string adUnitId)
    {
        _loadedRewarded.Add(adUnitId);
        RewardedAdLoaded?.Invoke(adUnitId, Info(adUnitId, EAdUnit.Rewarded));
    }

    public void LoadInterstitial(string adUnitId)
    {
        _loadedInterstitials.Add(adUnitId);
        InterstitialLoaded?.Invoke(adUnitId, Info(adUnitId, EAdUnit.Interstitial));
    }

    public bool IsRewardedAdReady(string adUnitId) => !IsShowing && _loadedRewarded.Contains(adUnitId);

    public bool IsInterstitialReady(string adUnitId) => !IsShowing && _loadedInterstitials.Contains(adUnitId);

    public void ShowRewardedAd(string adUnitId)
    {
        if (!IsRewardedAdReady(adUnitId))
        {
            RewardedAdDisplayFailed?.Invoke(adUnitId, NotReadyErrorCode, Info(adUnitId, EAdUnit.Rewarded));
            return;
        }

        _loadedRewarded.Remove(adUnitId);
        Start(EAdUnit.Rewarded, adUnitId, RewardedSeconds);
        RewardedAdDisplayed?.Invoke(adUnitId, Info(adUnitId, EAdUnit.Rewarded));
        RewardedAdRevenuePaid?.Invoke(adUnitId, Info(adUnitId, EAdUnit.Rewarded));
    }

    public void ShowInterstitial(string adUnitId)
    {
        if (!IsInterstitialReady(adUnitId))
        {
            InterstitialDisplayFailed?.Invoke(adUnitId, NotReadyErrorCode, Info(adUnitId, EAdUnit.Interstitial));
            return;
        }

        _loadedInterstitials.Remove(adUnitId);
        Start(EAdUnit.Interstitial, adUnitId, InterstitialSeconds);
        InterstitialRevenuePaid?.Invoke(adUnitId, Info(adUnitId, EAdUnit.Interstitial));
    }

    /// <summary>What the close button does: hides the advert at once, without a reward.</summary>
    public void CloseCurrentAd()
    {
        if (IsShowing)
        {
            End(rewarded: false);
        }
    }

    private static CMediationAdInfo Info(string adUnitId, EAdUnit unit) =>
        new(adUnitId, NetworkName, 0d, unit == EAdUnit.Rewarded ? "REWARDED" : "INTER", "exact");

    private void Start(EAdUnit unit, string adUnitId, float seconds)
    {
        _showingUnit = unit;
        _showingId = adUnitId;
        _secondsLeft = seconds;
        _countdown = _loop.Register(FramePhase.Update, Tick);
        _screen?.Show(unit, SecondsLeft, CloseCurrentAd);
    }

    private void Tick()
    {
        _secondsLeft -= _loop.Time.UnscaledDeltaTime;
        if (_secondsLeft > 0)
        {
            _screen?.SetSecondsLeft(SecondsLeft);
            return;
        }

        End(rewarded: _showingUnit == EAdUnit.Rewarded);
    }

    private void End(bool rewarded)
    {
        _countdown?.Dispose();
        _countdown = null;
        _screen?.Hide();
        var info = Info(_showingId, _showingUnit);
        if (_showingUnit == EAdUnit.Rewarded)
        {
            if (rewarded)
            {
                RewardedAdReceivedReward?.Invoke(_showingId, info);
            }

            RewardedAdHidden?.Invoke(_showingId, info);
        }
        else
        {
            InterstitialHidden?.Invoke(_showingId, info);
        }
    }
}
