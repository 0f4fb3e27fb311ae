namespace ServiceEngine.Ads;

/// <summary>The kinds of advert.</summary>
public enum EAdUnit
{
    None = 0,
    Rewarded = 1,
    Interstitial = 2,
}
