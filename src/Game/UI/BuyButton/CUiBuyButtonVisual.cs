using System.Globalization;
using System.Numerics;
using Application.Signals;
using Application.User;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Configs.General;
using ServerData.ValueEntities;
using UI.Entity;
using ZelkorEngine;

namespace UI.BuyButton;

/// <summary>
/// The look of a buy button: a currency price (icon and amount), a free price, the advert icon with its text or
/// reward, or an offer's price with how many buys are left; an offer's price is shown again after a real-money
/// claim and one frame after a crate opening.
/// </summary>
public sealed class CUiBuyButtonVisual : Behaviour, IInitializable, IDestroyable
{
    /// <summary>The key of the free price.</summary>
    public const string FreeKey = "Generic.Free";

    /// <summary>The key of the buys left, given "{0}/{1}" of remaining and maximum.</summary>
    public const string NumberAvailableKey = "ShopMenu.Offer.NumberAvailable";

    /// <summary>The price text's margins (left, top, right, bottom) under the buys left.</summary>
    public static readonly Vector4 MarginsWithAmountLeft = new(15f, 0f, 15f, 20f);

    /// <summary>The price text's margins (left, top, right, bottom) alone.</summary>
    public static readonly Vector4 MarginsAlone = new(15f, 10f, 15f, 10f);

    /// <summary>The currency real-money prices are shown in on the desktop.</summary>
    public const ECurrencyType DisplayCurrency = ECurrencyType.USD;

    private readonly List<Guid> _subscriptions = [];
    private IPricesParser _prices = null!;
    private CUserProvider _userProvider = null!;
    private CInAppPrices _inAppPrices = null!;
    private ITranslation _translation = null!;
    private IEventBus _eventBus = null!;

    /// <summary>The group of the price text and the advert icon. Set on the template.</summary>
    public GameObject? OfferVisualParent { get; set; }

    /// <summary>The group of the currency price. Set on the template.</summary>
    public GameObject? PriceEntityVisualParent { get; set; }

    /// <summary>The currency price. Set on the template.</summary>
    public CUiChargeablePriceVisual? ChargeablePriceVisual { get; set; }

    /// <summary>The price text. Set on the template.</summary>
    public CUiComponentText? PriceText { get; set; }

    /// <summary>How many more times the offer can be bought. Set on the template.</summary>
    public CUiComponentText? AmountLeftText { get; set; }

    /// <summary>The advert icon. Set on the template.</summary>
    public GameObject? AdVisual { get; set; }

    /// <summary>The text beside the advert icon. Set on the template.</summary>
    public CUiComponentText? AdText { get; set; }

    /// <summary>Shows a free price in the currency-price group rather than as plain text. Set on the template.</summary>
    public bool ShowFreeWithBackground { get; set; }

    /// <summary>The icon where reward particles start. Set on the template.</summary>
    public CUiEntityVisual? EntityVisual { get; set; }

    /// <summary>The group of the advert's reward. Set on the template.</summary>
    public GameObject? RewardEntityVisualParent { get; set; }

    /// <summary>The advert's reward. Set on the template.</summary>
    public CUiValueEntityVisual? RewardEntityVisual { get; set; }

    /// <summary>The offer whose price is shown, or none; kept once set.</summary>
    public string? OfferId { get; private set; }

    /// <summary>Receives the price tables, the player, the store ids, the texts and the event bus.</summary>
    [Inject]
    public void Inject(IPricesParser prices, CUserProvider userProvider, CInAppPrices inAppPrices, ITranslation translation, IEventBus eventBus)
    {
        _prices = prices;
        _userProvider = userProvider;
        _inAppPrices = inAppPrices;
        _translation = translation;
        _eventBus = eventBus;
    }

    /// <summary>Listens for claims and crate openings that change an offer's price.</summary>
    public void Initialize()
    {
        _subscriptions.Add(_eventBus.Subscribe<CClaimOfferSignal>(OnOfferClaimed));
        _subscriptions.Add(_eventBus.Subscribe<CCrateOpeningFinishedSignal>(_ => RefreshNextFrame().Forget()));
    }

    /// <summary>Shows <paramref name="price"/>: the advert icon for an advert, else the price text rule.</summary>
    public void SetOfferPrice(IValueEntity price, INumberFormatter? formatter)
    {
        ArgumentNullException.ThrowIfNull(price);
        ShowGroups(price);
        if (price is not CAdvertisementValueEntity)
            ApplyPriceTextRule(price);
    }

    /// <summary>Shows <paramref name="offer"/>'s price.</summary>
    public void SetOffer(IOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        if (offer.Price is { } price)
            ShowGroups(price);
        if (offer.Price is not CAdvertisementValueEntity)
            SetOfferPrice(offer.Guid);
    }

    /// <summary>The offer display rule: the buys left, then the price text rule, else the real-money price.</summary>
    public void SetOfferPrice(string offerGuid)
    {
        OfferId = offerGuid;
        if (_userProvider.User?.Offers.TryGetOffer(offerGuid, out var offer) != true)
        {
            GameObject.World.Log.Error("Offer " + offerGuid + " not found");
            return;
        }

        ShowAmountLeft(offer);
        var price = offer.Price;
        if (price is not null && ApplyPriceTextRule(price))
            return;

        if (price is CRealMoneyValueEntity realMoney)
        {
            var productId = _inAppPrices.GetStoreId(realMoney.Price);
            var amount = _prices.TryGetPriceOrLogError(productId, DisplayCurrency);
            PriceText?.SetValue(string.Format(CultureInfo.InvariantCulture, "{0} {1}", amount, DisplayCurrency));
            return;
        }

        GameObject.World.Log.Error(string.Format(CultureInfo.InvariantCulture, "Price for offer {0} is not {1}", offerGuid, nameof(CRealMoneyValueEntity)));
    }

    /// <summary>The advert look of a revive (the advert text) or of hard currency for an advert (its reward); other placements change nothing.</summary>
    public void ChangeAddVisual(EAdPlacement placement)
    {
        if (placement is not (EAdPlacement.ReviveForAd or EAdPlacement.HardCurrencyForAd))
            return;

        AdVisual?.SetActiveObject(true);
        PriceText?.GameObject.SetActiveObject(false);
        OfferVisualParent?.SetActiveObject(true);
        PriceEntityVisualParent?.SetActiveObject(false);
        var revive = placement == EAdPlacement.ReviveForAd;
        AdText?.GameObject.SetActiveObject(revive);
        RewardEntityVisualParent?.SetActiveObject(!revive);
    }

    /// <summary>Sets the text beside the advert icon.</summary>
    public void SetAdText(string text) => AdText?.SetValue(text);

    /// <summary>Sets the price text.</summary>
    public void SetFreeText(string text) => PriceText?.SetValue(text);

    /// <summary>Shows the advert's reward.</summary>
    public void SetAddReward(IValueEntity reward, INumberFormatter? formatter)
    {
        RewardEntityVisualParent?.SetActiveObject(true);
        RewardEntityVisual?.Set(reward, formatter);
    }

    /// <summary>Where the particles of an advert reward start.</summary>
    public RectTransform? GetRewardIconRect() => EntityVisual?.Icon?.Transform as RectTransform;

    /// <inheritdoc />
    public void OnObjectDestroy() => Unsubscribe();

    /// <inheritdoc />
    protected override void OnDestroy() => Unsubscribe();

    private void ShowGroups(IValueEntity price)
    {
        OfferVisualParent?.SetActiveObject(true);
        PriceEntityVisualParent?.SetActiveObject(false);
        var advert = price is CAdvertisementValueEntity;
        AdVisual?.SetActiveObject(advert);
        PriceText?.GameObject.SetActiveObject(!advert);
    }

    /// <summary>Shows a free or currency price; true when the price has such a form (an advert counts, changing nothing).</summary>
    private bool ApplyPriceTextRule(IValueEntity price)
    {
        switch (price)
        {
            case CAdvertisementValueEntity:
                return true;
            case CFreeValueEntity:
                PriceText?.SetValue(_translation.GetText(FreeKey));
                ChargeablePriceVisual?.Set(price, null);
                PriceEntityVisualParent?.SetActiveObject(ShowFreeWithBackground);
                OfferVisualParent?.SetActiveObject(!ShowFreeWithBackground);
                return true;
            case CConsumableValueEntity:
                ChargeablePriceVisual?.Set(price, null);
                PriceEntityVisualParent?.SetActiveObject(true);
                OfferVisualParent?.SetActiveObject(false);
                return true;
            default:
                return false;
        }
    }

    private void ShowAmountLeft(IOffer offer)
    {
        var shown = offer is { RemainingBuyCount: { } left, MaxBuyCount: { } max, ShowBuyCount: true };
        if (shown)
        {
            var count = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", offer.RemainingBuyCount, offer.MaxBuyCount);
            AmountLeftText?.SetValue(_translation.GetText(NumberAvailableKey, count));
        }

        AmountLeftText?.GameObject.SetActiveObject(shown);
        if (PriceText is not null)
            PriceText.Component.Margin = shown ? MarginsWithAmountLeft : MarginsAlone;
    }

    private void OnOfferClaimed(CClaimOfferSignal signal)
    {
        if (OfferId is null)
            return;
        if (_userProvider.User?.Offers.TryGetOffer(signal.Guid, out var claimed) == true && claimed.Price is CRealMoneyValueEntity)
            SetOfferPrice(OfferId);
    }

    private async ValueTask RefreshNextFrame()
    {
        if (OfferId is null)
            return;
        await GameObject.World.Loop.Tasks.NextFrame();
        if (OfferId is { } id && GameObject is { IsDestroyed: false })
            SetOfferPrice(id);
    }

    private void Unsubscribe()
    {
        foreach (var token in _subscriptions)
            _eventBus?.Unsubscribe(token);
        _subscriptions.Clear();
    }
}
