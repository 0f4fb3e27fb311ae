/*
 * Plays the part of the mediation SDK for the adapter tests. Calls from the adapter are written to
 * Calls as short texts and have no other effect: a load never finishes and a shown advert never
 * closes by itself. The test supplies the other half by filling Ready and by raising events
 * through RaiseInitialized and Raise, whose handlers run before the call returns.
 */
using ServiceEngine.Ads;

namespace ServiceEngine.Tests.Ads;

/// <summary>A mediation SDK that records its calls as text and raises its events when the test says.</summary>
internal sealed class ScriptedMediationSdk : IMediationSdk
{
    /// <summary>
    /// Sent with rewarded and interstitial events alike, so an interstitial event also names unit-r
    /// and the format REWARDED.
    /// </summary>
    public static readonly CMediationAdInfo Info = new("unit-r", "NetA", 0.012, "REWARDED", "exact");

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Filled by the test alone; raising a loaded event does not add an id. Both readiness checks
    /// look in this one set.
    /// </summary>
    public HashSet<string> Ready { get; } = [];

    public event Action? Initialized;

    public event Action<string, CMediationAdInfo>? RewardedAdLoaded;

    public event Action<string, int>? RewardedAdLoadFailed;

    public event Action<string, int, CMediationAdInfo>? RewardedAdDisplayFailed;

    public event Action<string, CMediationAdInfo>? RewardedAdDisplayed;

    public event Action<string, CMediationAdInfo>? RewardedAdClicked;

    public event Action<string, CMediationAdInfo>? RewardedAdHidden;

    public event Action<string, CMediationAdInfo>? RewardedAdReceivedReward;

    public event Action<string, CMediationAdInfo>? RewardedAdRevenuePaid;

    public event Action<string, CMediationAdInfo>? InterstitialLoaded;

    public event Action<string, int>? InterstitialLoadFailed;

    public event Action<string, int, CMediationAdInfo>? InterstitialDisplayFailed;

    public event Action<string, CMediationAdInfo>? InterstitialHidden;

    public event Action<string, CMediationAdInfo>? InterstitialRevenuePaid;

    public string CountryCode => "CZ";

    public void SetExtraParameter(string key, string value) => Calls.Add($"Extra {key}={value}");

    /// <summary>
    /// Ids are joined without spaces, so two empty ones leave a single comma.
    /// </summary>
    public void Initialize(IReadOnlyList<string> adUnitIds) => Calls.Add($"Initialize {string.Join(",", adUnitIds)}");

    public void LoadRewardedAd(string adUnitId) => Calls.Add($"LoadRewarded {adUnitId}");

    public void LoadInterstitial(string adUnitId) => Calls.Add($"LoadInterstitial {adUnitId}");

    public bool IsRewardedAdReady(string adUnitId) => Ready.Contains(adUnitId);

    public bool IsInterstitialReady(string adUnitId) => Ready.Contains(adUnitId);

    public void ShowRewardedAd(string adUnitId) => Calls.Add($"ShowRewarded {adUnitId}");

    public void ShowInterstitial(string adUnitId) => Calls.Add($"ShowInterstitial {adUnitId}");

    /// <summary>
    /// Matches the whole text, id included: "LoadRewarded unit-r" does not count a load of another
    /// unit.
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);

    public void RaiseInitialized() => Initialized?.Invoke();

    /// <summary>Raises one event by its name, as the SDK would for an advert of <see cref="Info"/>.</summary>
    public void Raise(string name)
    {
        // Interstitial events carry this id as well, although the adapter was set up with unit-i
        // for them.
        var id = Info.AdUnitIdentifier;
        // The switch only picks the action, and the call below runs it. An event without
        // subscribers is skipped silently, but an unknown name throws, so a misspelt one in a
        // test's data cannot pass unnoticed.
        Action raise = name switch
        {
            "RewardedLoaded" => () => RewardedAdLoaded?.Invoke(id, Info),
            "RewardedLoadFailed" => () => RewardedAdLoadFailed?.Invoke(id, 204),
            "RewardedDisplayFailed" => () => RewardedAdDisplayFailed?.Invoke(id, 5, Info),
            "RewardedDisplayed" => () => RewardedAdDisplayed?.Invoke(id, Info),
            "RewardedClicked" => () => RewardedAdClicked?.Invoke(id, Info),
            "RewardedHidden" => () => RewardedAdHidden?.Invoke(id, Info),
            "RewardedReward" => () => RewardedAdReceivedReward?.Invoke(id, Info),
            "RewardedRevenue" => () => RewardedAdRevenuePaid?.Invoke(id, Info),
            "InterstitialLoaded" => () => InterstitialLoaded?.Invoke(id, Info),
            "InterstitialLoadFailed" => () => InterstitialLoadFailed?.Invoke(id, 204),
            "InterstitialDisplayFailed" => () => InterstitialDisplayFailed?.Invoke(id, 5, Info),
            "InterstitialHidden" => () => InterstitialHidden?.Invoke(id, Info),
            "InterstitialRevenue" => () => InterstitialRevenuePaid?.Invoke(id, Info),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
        };
        raise();
    }
}
