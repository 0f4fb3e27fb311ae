using Infrastructure.Ads;
using ServerData.ValueEntities;
using ServiceEngine.Ads;

namespace UI.BuyButton;

/// <summary>An advert price: plays a rewarded advert; watched → success, otherwise → fail.</summary>
public sealed class CBuyButtonAdHandler(IAdsManager adsManager) : IBuyButtonHandler
{
    /// <summary>Where in the game the advert is offered.</summary>
    public EAdPlacement AdPlacement { get; set; }

    /// <inheritdoc />
    public async Task OnClick(Action? clickAction, Action? successAction, Action? failAction, CancellationToken cancellationToken)
    {
        clickAction?.Invoke();
        var watched = await PlayRewarded(adsManager, AdPlacement, cancellationToken);
        (watched ? successAction : failAction)?.Invoke();
    }

    /// <summary>Plays a rewarded advert of <paramref name="placement"/>; true when it was watched to its reward.</summary>
    public static Task<bool> PlayRewarded(IAdsManager adsManager, EAdPlacement placement, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(adsManager);
        return adsManager.PlayAd(new CAdData(placement), EAdUnit.Rewarded, cancellationToken);
    }
}
