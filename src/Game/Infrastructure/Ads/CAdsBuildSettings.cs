using ServiceEngine.Ads;
using ZelkorEngine;

namespace Infrastructure.Ads;

/// <summary>The build's advert settings: the mediation's ad-unit ids per platform (none in this build).</summary>
public sealed record CAdsBuildSettings(
    string AndroidRewardedAdUnitId = "", string AndroidInterstitialAdUnitId = "",
    string IosRewardedAdUnitId = "", string IosInterstitialAdUnitId = "")
{
    /// <summary>The mediation set-up of this platform: the Android pair on Android, the iOS pair elsewhere.</summary>
    public CApplovinConfig CreateConfig(CPlatformFlags flags)
    {
        ArgumentNullException.ThrowIfNull(flags);
        return flags.IsAndroidPlatform
            ? new CApplovinConfig(AndroidRewardedAdUnitId, AndroidInterstitialAdUnitId)
            : new CApplovinConfig(IosRewardedAdUnitId, IosInterstitialAdUnitId);
    }
}
