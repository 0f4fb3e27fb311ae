using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace ServiceEngine.Ads;

/// <summary>
/// The editor's advert stand-in on screen: hidden at first; in the editor it shows when an advert starts, and its
/// three buttons end the play as watched, closed or failed and hide it again.
/// </summary>
public sealed class CUiEditorAdOverlay : Behaviour, IInitializable
{
    private IEventBus _eventBus = null!;
    private CPlatformFlags _flags = CPlatformFlags.Release;
    private CEditorAds? _editorAds;

    /// <summary>Receives the bus and keeps the bound provider when it is the editor's.</summary>
    [Inject]
    public void Inject(IEventBus eventBus, IAdsProvider adsProvider, CPlatformFlags flags)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _flags = flags ?? throw new ArgumentNullException(nameof(flags));
        _editorAds = adsProvider as CEditorAds;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        GameObject.SetActive(false);
        if (_flags.IsEditor)
        {
            _eventBus.Subscribe<CAdStartedSignal>(_ => GameObject.SetActive(true));
        }
    }

    /// <summary>The success button.</summary>
    public void button_Success()
    {
        _editorAds?.SuccessCurrentAd();
        GameObject.SetActive(false);
    }

    /// <summary>The close button.</summary>
    public void button_Close()
    {
        _editorAds?.CloseCurrentAd();
        GameObject.SetActive(false);
    }

    /// <summary>The fail button.</summary>
    public void button_Fail()
    {
        _editorAds?.FailCurrentAd();
        GameObject.SetActive(false);
    }
}
