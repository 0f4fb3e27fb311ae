using Application.Signals;
using Application.User;
using Selk.Platform.DependencyInjection;
using ServerData.Offers.Visuals;
using ZelkorEngine;

namespace UI.Offers;

/// <summary>
/// Fetches ahead of time every background picture of the player's offers named by URL, at start, after every
/// applied server response and at every change of the user; a URL is fetched at most once per run.
/// </summary>
public sealed class COfferImageDownloader : CImageDownloader
{
    private CUserProvider _userProvider = null!;
    private IEventBus _bus = null!;

    /// <summary>Receives the user provider and the event bus.</summary>
    [Inject]
    public void InjectOffers(CUserProvider userProvider, IEventBus eventBus)
    {
        _userProvider = userProvider;
        _bus = eventBus;
    }

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        _bus.Subscribe<CModifiedDataSyncedSignal>(_ => Download());
        _userProvider.OnUserChanged.Subscribe(_ => Download());
        Download();
    }

    /// <summary>Starts the download of every offer background not started yet.</summary>
    public void Download()
    {
        if (_userProvider.User is not { } user)
            return;

        foreach (var offer in user.Offers.GetOffers())
        {
            if (offer.Visual is CStandardOfferVisual { Background: CImageOfferBackground { Url: { Length: > 0 } url } } && !DownloadStarted(url))
                StartDownload(url);
        }
    }
}
