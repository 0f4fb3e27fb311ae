/*
 * Sets up what the buy-button tests need and records what the button does. The constructor builds
 * the world, player and bindings, subscribes to the signals the button may send, and then
 * assembles the button, whose parts depend on all of that. Click, success and fail callbacks write
 * to the same Trace as the signals, so a test can compare the whole order of events. The rig
 * replaces the thread's synchronization context while it lives, so it must be disposed.
 */
using Application.Signals;
using Application.User;
using Infrastructure.Shop;
using Game.Tests.Dialogs;
using Game.Tests.User;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ServerData.Configs.Entities;
using ServerData.Configs.General;
using ServerData.Dto;
using ServerData.ValueEntities;
using UI.BuyButton;
using UI.Entity;
using ServiceEngine.Ads;
using ZelkorEngine;

namespace Game.Tests.UI.BuyButton;

/// <summary>
/// A built player with 100 hard and 100 visual currency, and one buy button assembled as a template would: the
/// price-text group with the advert icon and the buys left, the currency-price group with its chargeable price,
/// and the advert's reward. Every spending job announces 5 particles; the test lands them.
/// </summary>
internal sealed class BuyButtonRig : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the context from before
    /// the rig installed its own.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;

    public BuyButtonRig()
    {
        var world = new World(Pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        Pump.Step();
        // Continuations of awaits started from now on are posted to the loop and run when a test
        // steps the pump, which makes asynchronous flows repeatable.
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
        // Keeps errors and anything more severe, and prefers the exception's own message to the
        // log text, so tests can search for what was thrown.
        Pump.Loop.Log.MessageLogged += (level, message, exception) =>
        {
            if (level >= Selk.Platform.Logging.LogLevel.Error)
                Errors.Add(exception?.Message ?? message);
        };
        User = Harness.Build();
        Events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        SetCoins(EValueEntity.HardCurrency, 100);
        SetCoins(EValueEntity.VisualCurrency, 100);
        // These bindings have to be in place before Build resolves the handler factory, whose
        // handlers need the adverts and prices.
        Harness.Container.BindInstance<IAdsManager>(Ads);
        Harness.Container.BindInstance<IPricesParser>(new FixedPrices());
        global::Infrastructure.Installers.CBaseSceneInstaller.InstallBuyButtons(Harness.Container);
        // Answers the spending job by telling its target to expect 5 particles. LandAll's loop
        // count has to match this number.
        Bus.Subscribe<CRunSpendCurrencyParticles>(s => ((CEntityParticleData)s.ParticleData).ParticlesTarget!.AwaitMoreParticles(5, null, 1f));
        Bus.Subscribe<COpenDialogSignal>(s => Trace.Add($"dialog {s.Content.GetType().Name} {string.Join(",", s.Tags)}"));
        Bus.Subscribe<COpenShopSignal>(_ => Trace.Add("shop"));
        Bus.Subscribe<CClaimOfferSignal>(s => Trace.Add($"claim {s.Guid} {s.OverrideSource}"));
        Button = Build();
        Button.SetClickAction(() => Trace.Add("click"));
        Button.SetSuccessAction(() => Trace.Add("success"));
        Button.SetFailAction(() => Trace.Add("fail"));
    }

    /// <summary>
    /// One frame is 0.02 seconds, so a delay of a tenth of a second spans five frames.
    /// </summary>
    public TestFramePump Pump { get; } = new(0.02f);

    public UserHarness Harness { get; } = new();

    public CRootEventBus Bus => Harness.Bus;

    public CUser User { get; }

    public CEventSystem Events { get; }

    public ScriptedAdsManager Ads { get; } = new();

    public CUiBuyButton Button { get; }

    public CUiBuyButtonVisual Visual => Button.Visual!;

    /// <summary>
    /// Events in the order they happened. The list is live, so a test that wants a moment in the
    /// middle must copy it.
    /// </summary>
    public List<string> Trace { get; } = [];

    public List<string> Errors { get; } = [];

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    public void SetCoins(EValueEntity currency, int count) => User.OwnedValueEntities.GetConsumable(currency).Count.LocalValue = count;

    /// <summary>Adds an offer to the player's offers.</summary>
    public IOffer Offer(string guid, IValueEntityDto? price, int? remaining = null, int? max = null, bool showCount = false)
    {
        User.Offers.Sync(new CSimpleOfferDto(guid, price, [new CConsumableValueEntityDto(EValueEntity.Magnet, 1)], guid, "", remaining, max, showCount, null, [], 0, 0));
        return User.Offers.GetOffer(guid);
    }

    /// <summary>Taps the button as the pointer would.</summary>
    public void Tap() => Button.Button!.OnPointerClick(new PointerEventData(Events));

    /// <summary>Lands every announced particle of the running charge.</summary>
    public void LandAll()
    {
        for (var i = 0; i < 5; i++)
            Button.ChargeablePriceVisual!.OnParticleFinished(new object());
    }

    /// <summary>
    /// Builds from the inside out: the price visual is ready before the chargeable visual receives
    /// it, and the main visual is initialized before the button. It reads Events and the player, so
    /// both must be set before it is called.
    /// </summary>
    private CUiBuyButton Build()
    {
        var translation = new ArgumentsTranslation();
        var root = new GameObject("BuyButton", withRectTransform: true);
        root.AddComponent<Image>();
        root.AddComponent<CUiButton>().Construct();
        var visual = root.AddComponent<CUiBuyButtonVisual>();
        var button = root.AddComponent<CUiBuyButton>();
        visual.OfferVisualParent = DialogWorld.Child(root, "Offer");
        visual.PriceText = Text(visual.OfferVisualParent, "Price");
        visual.AmountLeftText = Text(visual.OfferVisualParent, "AmountLeft");
        visual.AdVisual = DialogWorld.Child(visual.OfferVisualParent, "AdIcon");
        visual.AdText = Text(visual.OfferVisualParent, "AdText");
        visual.PriceEntityVisualParent = DialogWorld.Child(root, "Entity");
        var price = visual.PriceEntityVisualParent.AddComponent<CUiValueEntityPriceVisual>();
        price.Amount = Text(visual.PriceEntityVisualParent, "Amount");
        price.Inject(Bus, Harness.Container.Resolve<CEntityConfigs>(), translation);
        price.Inject(Harness.Provider, new CEmptyValueEntityPriceColorProvider());
        price.Construct();
        price.Initialize();
        var charge = visual.PriceEntityVisualParent.AddComponent<CUiChargeablePriceVisual>();
        charge.Price = price;
        charge.Inject(Bus, Events);
        charge.Construct();
        visual.ChargeablePriceVisual = charge;
        // The visual and the button share one instance, so particles landed through the button
        // change the amount the visual shows.
        button.ChargeablePriceVisual = charge;
        visual.RewardEntityVisualParent = DialogWorld.Child(visual.OfferVisualParent, "Reward");
        visual.Inject(new FixedPrices(), Harness.Provider, new CInAppPrices(new FixedPrices()), translation, Bus);
        visual.Initialize();
        button.Inject(Harness.Container.Resolve<CBuyButtonHandlerFactory>(), Harness.Cts);
        button.Construct();
        button.Initialize();
        return button;
    }

    /// <summary>
    /// The UiText goes on first, so that it is there when the wrapper component is constructed.
    /// </summary>
    private static CUiComponentText Text(GameObject parent, string name)
    {
        var obj = DialogWorld.Child(parent, name);
        obj.AddComponent<UiText>();
        var text = obj.AddComponent<CUiComponentText>();
        text.Construct();
        return text;
    }
}
