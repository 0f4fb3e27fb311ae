using Application.Signals;
using Application.User;
using ServerData;
using ServerData.ValueEntities;
using ServiceEngine.Ads;
using UI.Entity;
using ZelkorEngine;

namespace UI.BuyButton;

/// <summary>
/// An offer: an advert price plays the advert first; a price that is not a currency is claimed at once, a
/// currency price is charged and then claimed, or the player is shown where to get more. An offer priced in real
/// money is never claimed by a tap: it needs the store and a checked receipt.
/// </summary>
public sealed class CBuyButtonOfferHandler(CUserProvider userProvider, IAdsManager adsManager, IEventBus eventBus) : IBuyButtonHandler
{
    /// <summary>The offer bought.</summary>
    public IOffer? Offer { get; set; }

    /// <summary>Where the reward particles start.</summary>
    public IOfferParticleSource? ParticleSource { get; set; }

    /// <summary>The price on the button, which is charged.</summary>
    public CUiChargeablePriceVisual? ChargeablePriceVisual { get; set; }

    /// <summary>The reason the claim reports.</summary>
    public EEntityModificationSource Source { get; set; }

    /// <inheritdoc />
    public async Task OnClick(Action? clickAction, Action? successAction, Action? failAction, CancellationToken cancellationToken)
    {
        clickAction?.Invoke();
        var offer = Offer ?? throw new InvalidOperationException("The buy button has no offer");
        var price = offer.Price;
        if (price is CAdvertisementValueEntity advert && !await CBuyButtonAdHandler.PlayRewarded(adsManager, advert.Placement, cancellationToken))
        {
            failAction?.Invoke();
            return;
        }

        if (price is CRealMoneyValueEntity)
            return;

        if (price is not CConsumableValueEntity)
        {
            Claim(offer, successAction);
            return;
        }

        if (CBuyButtonEntityHandler.CanAfford(userProvider, price))
        {
            var visual = ChargeablePriceVisual ?? throw new InvalidOperationException("The buy button has no chargeable price");
            visual.RunCharge(() => Claim(offer, successAction));
        }
        else
        {
            CBuyButtonEntityHandler.ShowHowToGetMore(eventBus, price);
        }
    }

    private void Claim(IOffer offer, Action? successAction)
    {
        eventBus.Send(new CClaimOfferSignal(offer.Guid, ParticleSource!, Source));
        successAction?.Invoke();
    }
}
