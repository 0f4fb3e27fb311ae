using Selk.Platform.Objects;
using ServiceEngine.Ads;
using ServiceEngine.Desktop;

namespace Selk.Client.Scenes;

/// <summary>Plays the advert showcase: initialises the provider through the consent check, allows in the form when it shows, then plays one rewarded advert.</summary>
internal sealed class AdsSceneDriver : Behaviour
{
    /// <summary>Frames the scripted player looks at the consent form before allowing (frames, not seconds, so a slow first frame cannot skip the form).</summary>
    public const int FramesBeforeAllowing = 40;

    private Task? _initialization;
    private int _formFrames;
    private bool _played;

    public CBaseAdsManager? Manager { get; set; }

    public CDesktopConsentForm? Form { get; set; }

    protected override void Update()
    {
        if (Manager is null || Form is null)
        {
            return;
        }

        _initialization ??= Manager.InitializeProviderAsync(new CApplovinConfig(), CancellationToken.None);
        if (Form.AllowButton is { } allow)
        {
            if (++_formFrames >= FramesBeforeAllowing)
            {
                allow.OnClick.Invoke();
            }
        }

        if (!_played && _initialization.IsCompletedSuccessfully)
        {
            _played = true;
            _ = Manager.PlayAd(null, EAdUnit.Rewarded, CancellationToken.None);
        }
    }
}
