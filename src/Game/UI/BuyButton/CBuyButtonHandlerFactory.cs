using Application.Signals;
using Application.User;
using Selk.Platform.DependencyInjection;
using ServerData;
using ServerData.ValueEntities;
using UI.Entity;

namespace UI.BuyButton;

/// <summary>Makes a new click handler of a buy button, with its dependencies from the container.</summary>
public sealed class CBuyButtonHandlerFactory(DiContainer container)
{
    /// <summary>A handler that plays an advert of <paramref name="placement"/>.</summary>
    public IBuyButtonHandler CreateAdHandler(EAdPlacement placement)
    {
        var handler = container.Resolve<CBuyButtonAdHandler>();
        handler.AdPlacement = placement;
        return handler;
    }

    /// <summary>A handler that charges the price <paramref name="visual"/> shows.</summary>
    public IBuyButtonHandler CreateEntityHandler(CUiChargeablePriceVisual? visual)
    {
        var handler = container.Resolve<CBuyButtonEntityHandler>();
        handler.ChargeablePriceVisual = visual;
        return handler;
    }

    /// <summary>A handler that buys <paramref name="offer"/>.</summary>
    public IBuyButtonHandler CreateOfferHandler(IOffer offer, IOfferParticleSource? particleSource, CUiChargeablePriceVisual? visual, EEntityModificationSource source)
    {
        var handler = container.Resolve<CBuyButtonOfferHandler>();
        handler.Offer = offer;
        handler.ParticleSource = particleSource;
        handler.ChargeablePriceVisual = visual;
        handler.Source = source;
        return handler;
    }
}
