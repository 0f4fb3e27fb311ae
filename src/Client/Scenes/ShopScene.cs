/*
 * Builds a static shop page in code, with a hand-made player and no server. Build first creates
 * the services (event bus, cancellation, translation, user, prices, buy-button handlers), then the
 * canvas, the four buttons and the locked feature, which all share those services. BuyButton and
 * LockedFeature each assemble an object tree, assign its parts to the components, and only then
 * inject, construct and initialize them. Prices are set last, on finished buttons. What the
 * buttons show depends on Player, whose coins and offer must agree with the prices and the offer
 * id used in Build.
 */
using System.Numerics;
using Application.User;
using Infrastructure.Installers;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Text;
using Selk.Platform.UI;
using ServerData;
using ServerData.Configs.Entities;
using ServerData.Configs.General;
using ServerData.Dto;
using ServerData.ValueEntities;
using ServiceEngine.Ads;
using UI.BuyButton;
using UI.Entity;
using UI.FeatureLocking;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.Client.Scenes;

/// <summary>
/// The shop showcase for a player at level 3 holding 50 coins: buy buttons in their four looks (a price of 100 coins
/// in red, as it cannot be paid; "Free"; the advert icon; a real-money offer with "2/5 available", which takes no
/// taps on the desktop) and the teams button under its padlock reading the level that opens it.
/// </summary>
internal sealed class ShopScene : IClientScene
{
    /// <summary>Colour the frame is cleared to.</summary>
    internal static readonly Color Backdrop = new(0.10f, 0.12f, 0.20f);

    /// <summary>Every buy button's face.</summary>
    internal static readonly Color ButtonColor = new(0.20f, 0.66f, 0.30f);

    /// <summary>A price the player cannot pay.</summary>
    internal static readonly Color RedText = new(0.95f, 0.15f, 0.12f);

    /// <summary>The advert icon.</summary>
    internal static readonly Color AdIconColor = new(0.95f, 0.55f, 0.10f);

    /// <summary>The coin beside a coin price.</summary>
    internal static readonly Color CoinColor = new(1f, 0.85f, 0.15f);

    /// <summary>The locked feature's button.</summary>
    internal static readonly Color FeatureColor = new(0.25f, 0.45f, 0.90f);

    /// <summary>The padlock.</summary>
    internal static readonly Color PadlockColor = new(0.75f, 0.75f, 0.80f);

    /// <summary>The four buttons, left to right (coins, free, advert, offer), in reference units from the bottom-left.</summary>
    internal static readonly Rect[] ButtonRects = [new(150f, 420f, 330f, 150f), new(570f, 420f, 330f, 150f), new(990f, 420f, 330f, 150f), new(1410f, 420f, 330f, 150f)];

    /// <summary>The locked feature's button.</summary>
    internal static readonly Rect FeatureRect = new(795f, 120f, 300f, 200f);

    /// <summary>The coins the player holds.</summary>
    internal const int Coins = 50;

    /// <inheritdoc />
    public Color Background => Backdrop;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        // Services come before any UI, because the button and lock helpers take them as arguments.
        // One bus, one user provider and one cancellation provider serve the whole page, so its
        // parts see the same player and signals.
        var world = context.World;
        var bus = new CRootEventBus();
        var cts = new ShowcaseCtsProvider();
        var logger = new CLogger(new CPlatformLogSink(world.Log));
        var translation = new DiContainer().InstallProjectTranslation(world);
        var users = new ShowcaseUser(bus, cts, logger);
        var user = users.Build(Player());
        var events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        events.Construct();
        var prices = new CPricesParser(new CTextResourceReader(CPackagedTextResources.Load), logger);
        // Bound into the user container before the handler factory is resolved from it, so an ads
        // manager is there for whatever the factory's dependencies ask for. The buy-button
        // bindings must likewise be installed before that resolve.
        users.Container.BindInstance<IAdsManager>(new CNullAdsManager());
        CBaseSceneInstaller.InstallBuyButtons(users.Container);
        var factory = users.Container.Resolve<CBuyButtonHandlerFactory>();
        // Only the red text colour is filled in; it is the colour the price visuals get for a
        // price the player cannot pay.
        var colours = new CDefaultValueEntityPriceColorProvider(new CUiGlobalsConfig { RedTextColor = RedText });

        var root = SceneUi.Canvas("Shop Canvas", 0);
        root.GameObject.AddComponent<CGraphicRaycaster>();
        // The title is constructed before its value is set, the order every text on this page
        // follows.
        var title = SceneUi.Text(SceneUi.Placed(root, "Title", new Rect(120f, 780f, 1650f, 70f)), 40f, Color.White);
        title.Construct();
        title.SetValue(translation.GetText("ShopMenu.Title"));

        // The index ties a button to its place in ButtonRects, and the calls after the loop rely
        // on it: 0 is coins, 1 free, 2 advert, 3 offer. Reordering the rectangles moves the looks
        // with them, and fewer than four would make those calls run out of range.
        var buttons = new CUiBuyButton[ButtonRects.Length];
        for (var i = 0; i < ButtonRects.Length; i++)
        {
            buttons[i] = BuyButton(root, i, ButtonRects[i], bus, events, users.Provider, user, translation, prices, colours, factory, cts);
        }

        // The price of 100 is above the 50 coins in Coins, which is what turns it red; raising
        // Coins to 100 or more would lose that look.
        buttons[0].SetPrice(new CConsumableValueEntity(EValueEntity.VisualCurrency, 100), null);
        buttons[1].SetPrice(new CFreeValueEntity(), null);
        buttons[2].SetAdButton(EAdPlacement.LifeForAd);
        // The id must match the offer made in Player, since the offer is looked up among the
        // user's own offers.
        buttons[3].SetOffer(user.Offers.GetOffer("showcase_offer"), null, EEntityModificationSource.OfferReward);

        LockedFeature(root, bus, events, users.Provider, cts, translation);
    }

    /// <summary>
    /// The player's whole state, made by hand. Coins feeds the balance that the first button's
    /// price is compared with, the 2 and 5 in the offer are the counts behind "2/5 available", and
    /// the offer's id is the one Build looks up. A change here changes what the buttons show.
    /// </summary>
    private static CUserDto Player() => new()
    {
        Progress = new CProgressDto(3, 2, []),
        ValueEntities = new COwnedValueEntitiesDto([new CConsumableOwnedValueEntityDto(EValueEntity.VisualCurrency, Coins), new CConsumableOwnedValueEntityDto(EValueEntity.HardCurrency, 5), new CLiveOwnedValueEntityDto(EValueEntity.Live, 5, null)]),
        Identification = new CIdentificationDto("showcase", "SHOW", null, null),
        Unlocks = new CFeatureUnlocksDto(6, 12, 30, 4, 20),
        Offers = new COffersDto(
            [new CSimpleOfferDto("showcase_offer", new CRealMoneyValueEntityDto(EInAppPrice.Usd5), [new CConsumableValueEntityDto(EValueEntity.HardCurrency, 500)], "showcase_offer", "", 2, 5, true, null, [], 0, 0)],
            []),
    };

    /// <summary>
    /// Makes one button without a price; the caller sets that afterwards. The face carries two
    /// sibling subtrees: "Offer" for text, advert and reward looks, and "Entity" for a price paid
    /// in something the player owns, such as coins. All child references are assigned before the
    /// visual and the button are initialized, so a new part belongs above those calls.
    /// </summary>
    private static CUiBuyButton BuyButton(
        RectTransform parent, int index, Rect rect, IEventBus bus, CEventSystem events, CUserProvider users, CUser user, ITranslation translation,
        IPricesParser prices, IValueEntityPriceColorProvider colours, CBuyButtonHandlerFactory factory, ICtsProvider cts)
    {
        // The face holds the image, the click component, the visual and the button together on one
        // object; the solid white sprite leaves ButtonColor as the colour seen.
        var face = SceneUi.Placed(parent, "Buy Button " + index, rect);
        SceneUi.Image(face, ButtonColor).Sprite = SceneUi.SolidSprite(Color.White);
        face.GameObject.AddComponent<CUiButton>().Construct();
        var visual = face.GameObject.AddComponent<CUiBuyButtonVisual>();
        var button = face.GameObject.AddComponent<CUiBuyButton>();

        // Offsets in this subtree are from the face's centre: in a face 150 high, the amount left
        // at -48 sits near the bottom edge and the reward at 55 near the top.
        var offer = SceneUi.Stretched(face, "Offer");
        visual.OfferVisualParent = offer.GameObject;
        var amountLeft = SceneUi.Text(SceneUi.Centred(offer, "Amount Left", new Vector2(0f, -48f), new Vector2(320f, 50f)), 30f, Color.White);
        amountLeft.Construct();
        visual.AmountLeftText = amountLeft;
        var priceText = SceneUi.Text(SceneUi.Stretched(offer, "Price"), 48f, Color.White);
        priceText.Construct();
        visual.PriceText = priceText;
        var ad = SceneUi.Centred(offer, "Ad Icon", Vector2.Zero, new Vector2(110f, 110f));
        SceneUi.Image(ad, AdIconColor);
        visual.AdVisual = ad.GameObject;
        var adText = SceneUi.Text(SceneUi.Centred(offer, "Ad Text", new Vector2(0f, -55f), new Vector2(320f, 40f)), 26f, Color.White);
        adText.Construct();
        visual.AdText = adText;
        visual.RewardEntityVisualParent = SceneUi.Centred(offer, "Reward", new Vector2(0f, 55f), new Vector2(100f, 40f)).GameObject;

        // The coin is placed left of centre and the amount right of it, so the two read as one
        // price, such as a coin followed by 100.
        var entity = SceneUi.Stretched(face, "Entity");
        visual.PriceEntityVisualParent = entity.GameObject;
        SceneUi.Image(SceneUi.Centred(entity, "Coin", new Vector2(-95f, 0f), new Vector2(70f, 70f)), CoinColor);
        var amount = SceneUi.Text(SceneUi.Centred(entity, "Amount", new Vector2(40f, 0f), new Vector2(200f, 80f)), 56f, Color.White);
        amount.Construct();
        var price = entity.GameObject.AddComponent<CUiValueEntityPriceVisual>();
        price.Amount = amount;
        // The price visual takes its dependencies in two Inject calls, and both must come before
        // Construct and Initialize. It also needs its Amount text, assigned just above.
        price.Inject(bus, CDesignTableBindingsEntities, translation);
        price.Inject(users, colours);
        price.Construct();
        price.Initialize();
        // One chargeable price wraps the price visual and is given to both the button's visual and
        // the button itself, so what is drawn and what is charged come from the same object.
        var charge = entity.GameObject.AddComponent<CUiChargeablePriceVisual>();
        charge.Price = price;
        charge.Inject(bus, events);
        charge.Construct();
        visual.ChargeablePriceVisual = charge;
        button.ChargeablePriceVisual = charge;

        // The visual is initialized before the button that sits beside it, and the button is
        // constructed only after it has its handler factory and cancellation provider.
        visual.Inject(prices, users, new CInAppPrices(prices), translation, bus);
        visual.Initialize();
        button.Inject(factory, cts);
        button.Construct();
        button.Initialize();
        _ = user;
        return button;
    }

    /// <summary>
    /// Created once for the type and shared by the price visuals of all four buttons, instead of
    /// being rebuilt for each.
    /// </summary>
    private static readonly CEntityConfigs CDesignTableBindingsEntities = ServerData.Configs.CDesignTableBindings.CreateEntityConfigs();

    /// <summary>
    /// Builds the teams button with its lock drawn over it. The feature's own components go on
    /// first, then the padlock and level text beneath "Lock", and the overlay last, because it is
    /// handed the finished feature root. The level shown is not written here: the overlay gets the
    /// user provider and the translation to work it out.
    /// </summary>
    private static void LockedFeature(RectTransform parent, IEventBus bus, CEventSystem events, CUserProvider users, ICtsProvider cts, ITranslation translation)
    {
        var feature = SceneUi.Placed(parent, "Teams Button", FeatureRect);
        SceneUi.Image(feature, FeatureColor);
        feature.GameObject.AddComponent<CanvasGroup>();
        var featureRoot = feature.GameObject.AddComponent<CUiComponentCanvasGroup>();
        featureRoot.Construct();
        // Stands in for the real feature behind the lock; it reports its data valid and completes
        // unlock animations at once, so nothing waits on it.
        feature.GameObject.AddComponent<ShowcaseLockedFeature>();

        var lockRoot = SceneUi.Stretched(feature, "Lock");
        var group = lockRoot.GameObject.AddComponent<CUiComponentGraphicGroup>();
        var padlock = SceneUi.Centred(lockRoot, "Padlock", new Vector2(0f, 30f), new Vector2(90f, 90f));
        SceneUi.Image(padlock, PadlockColor);
        var clip = SceneUi.Child(padlock, "Clip");
        var player = clip.GameObject.AddComponent<ClipPlayer>();
        // Automatic play is off so the unlock clip does not start by itself while the feature is
        // still locked. The clip has only a name and a length of half a second.
        player.PlayAutomatically = false;
        player.Clip = new AnimationClip { Name = "Unlock", Length = 0.5f };
        var animatedLock = padlock.GameObject.AddComponent<CUiAnimatedLock>();
        animatedLock.Inject(new GameObject("Audio").AddComponent<CAudioManager>(), cts);
        animatedLock.Construct();
        animatedLock.Initialize();
        var level = SceneUi.Text(SceneUi.Centred(lockRoot, "Level", new Vector2(0f, -55f), new Vector2(280f, 60f)), 40f, Color.White);
        level.Construct();
        // The group is constructed after the padlock and the level text have been placed under it;
        // graphics added below this point would miss that step.
        group.Construct();
        group.Initialize();

        // The overlay is told which feature it guards and which canvas group shows that feature
        // before it is injected, constructed and initialized.
        var overlay = lockRoot.GameObject.AddComponent<CLockedFeatureOverlay>();
        overlay.Id = ELevelUnlockableFeature.Teams;
        overlay.FeatureVisualRoot = featureRoot;
        overlay.Inject(users, cts, translation, bus, new GameObject("Menus").AddComponent<ZelkorEngine.CMenuManager>());
        overlay.Construct();
        overlay.Initialize();
        _ = events;
    }
}
