using Application.Signals;
using Application.User;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData;
using ServerData.ValueEntities;
using UI.Entity;
using ZelkorEngine;

namespace UI.BuyButton;

/// <summary>
/// The one button through which the player pays: it shows a price (currency, free, advert or an offer's) and, when
/// tapped and its condition allows, runs the handler that fits the price. A tap while the last flow still runs is
/// ignored. An offer priced in real money cannot be bought here: its button shows the price and takes no taps.
/// </summary>
public sealed class CUiBuyButton : Behaviour, IConstructable, IInitializable
{
    private CBuyButtonHandlerFactory _factory = null!;
    private ICtsProvider _ctsProvider = null!;
    private CUiButton? _buyButton;
    private CUiBuyButtonVisual? _visual;
    private IBuyButtonHandler? _handler;
    private Action? _clickAction;
    private Action? _successAction;
    private Action? _failAction;
    private Func<CancellationToken, Task<bool>>? _condition;
    private Task? _flow;

    /// <summary>The placement of <see cref="SetAdButton()"/>. Set on the template.</summary>
    public EAdPlacement AdPlacement { get; set; }

    /// <summary>The currency price inside the button. Set on the template.</summary>
    public CUiChargeablePriceVisual? ChargeablePriceVisual { get; set; }

    /// <summary>The attention animation. Set on the template.</summary>
    public CTweener? Tweener { get; set; }

    /// <summary>The button on this object.</summary>
    public CUiButton? Button => _buyButton;

    /// <summary>The look on this object.</summary>
    public CUiBuyButtonVisual? Visual => _visual;

    /// <summary>The current click handler, none before the first price.</summary>
    public IBuyButtonHandler? Handler => _handler;

    /// <summary>True while a tap's flow runs.</summary>
    public bool IsFlowRunning => _flow is { IsCompleted: false };

    /// <summary>Receives the handler factory and the cancellation provider.</summary>
    [Inject]
    public void Inject(CBuyButtonHandlerFactory factory, ICtsProvider ctsProvider)
    {
        _factory = factory;
        _ctsProvider = ctsProvider;
    }

    /// <summary>Finds the button and the look on this object.</summary>
    public void Construct()
    {
        _buyButton = GetComponent<CUiButton>();
        _visual = GetComponent<CUiBuyButtonVisual>();
        if (_buyButton is null)
            GameObject.World.Log.Error("CUiBuyButton needs a CUiButton on " + GameObject.Name);
        if (_visual is null)
            GameObject.World.Log.Error("CUiBuyButton needs a CUiBuyButtonVisual on " + GameObject.Name);
    }

    /// <summary>Makes a click run the flow.</summary>
    public void Initialize() => _buyButton?.SetAction(OnClick);

    /// <summary>A price: an advert price makes this an advert button, any other is charged.</summary>
    public void SetPrice(IValueEntity price, INumberFormatter? formatter)
    {
        ArgumentNullException.ThrowIfNull(price);
        SetInteractable(true);
        if (price is CAdvertisementValueEntity advert)
            SetAdButton(advert.Placement);
        else
            _handler = _factory.CreateEntityHandler(ChargeablePriceVisual);
        _visual?.SetOfferPrice(price, formatter);
    }

    /// <summary>An offer, bought through its claim.</summary>
    public void SetOffer(IOffer offer, IOfferParticleSource? particleSource, EEntityModificationSource source)
    {
        ArgumentNullException.ThrowIfNull(offer);
        _handler = _factory.CreateOfferHandler(offer, particleSource, ChargeablePriceVisual, source);
        _visual?.SetOffer(offer);
        // No store on the desktop: a real-money offer cannot be bought (a purchase needs a checked receipt).
        SetInteractable(offer.Price is not CRealMoneyValueEntity);
    }

    /// <summary>An advert button of <see cref="AdPlacement"/>.</summary>
    public void SetAdButton() => SetAdButton(AdPlacement);

    /// <summary>An advert button of <paramref name="placement"/>.</summary>
    public void SetAdButton(EAdPlacement placement)
    {
        SetInteractable(true);
        _handler = _factory.CreateAdHandler(placement);
        _visual?.SetOfferPrice(CAdvertisementValueEntity.CreateNew(placement), null);
    }

    /// <summary>An advert button of <paramref name="placement"/> with that placement's look, where it has one.</summary>
    public void ChangeAdButtonPlacement(EAdPlacement placement)
    {
        SetAdButton(placement);
        _visual?.ChangeAddVisual(placement);
    }

    /// <summary>Shows the advert's reward.</summary>
    public void SetAddReward(IValueEntity reward, INumberFormatter? formatter) => _visual?.SetAddReward(reward, formatter);

    /// <summary>Sets the text beside the advert icon.</summary>
    public void SetAdText(string text) => _visual?.SetAdText(text);

    /// <summary>Sets the price text.</summary>
    public void SetFreeText(string text) => _visual?.SetFreeText(text);

    /// <summary>Where the particles of an advert reward start.</summary>
    public RectTransform? GetRewardIconRect() => _visual?.GetRewardIconRect();

    /// <summary>Turns the attention animation on or off.</summary>
    public void ToggleTween(bool on)
    {
        if (Tweener is not null)
            Tweener.Enabled = on;
    }

    /// <summary>Runs first on every tap that passes the condition.</summary>
    public void SetClickAction(Action? action) => _clickAction = action;

    /// <summary>Runs when the payment succeeded.</summary>
    public void SetSuccessAction(Action? action) => _successAction = action;

    /// <summary>Runs when the advert could not be played or was not watched.</summary>
    public void SetFailAction(Action? action) => _failAction = action;

    /// <summary>Asked before every tap's flow; false stops it.</summary>
    public void SetCondition(Func<CancellationToken, Task<bool>>? condition) => _condition = condition;

    private void SetInteractable(bool interactable)
    {
        if (_buyButton is not null)
            _buyButton.Interactable = interactable;
    }

    private void OnClick()
    {
        if (IsFlowRunning)
            return;
        _flow = RunFlow();
    }

    private async Task RunFlow()
    {
        try
        {
            var token = _ctsProvider.Token;
            if (_condition is not null && !await _condition(token))
                return;

            if (_handler is null)
            {
                GameObject.World.Log.Warning("A buy button was tapped before it was given a price");
                return;
            }

            await _handler.OnClick(_clickAction, _successAction, _failAction, token);
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception e)
        {
            GameObject.World.Log.Exception(e, "the buy button's flow failed");
        }
    }
}
