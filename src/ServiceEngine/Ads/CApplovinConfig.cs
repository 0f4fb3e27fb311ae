namespace ServiceEngine.Ads;

/// <summary>The mediation adapter's set-up: the rewarded and the interstitial ad-unit ids.</summary>
public sealed record CApplovinConfig(string RewardedAdUnitId, string InterstitialAdUnitId) : IAdsProviderInitializationData
{
    /// <summary>A set-up without ids.</summary>
    public CApplovinConfig()
        : this(string.Empty, string.Empty)
    {
    }
}
