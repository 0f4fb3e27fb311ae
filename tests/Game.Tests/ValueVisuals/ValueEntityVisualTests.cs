/*
 * Exercises value and price visuals against a built player with 100 coins, from the texts shown to
 * the animated spending of a price. Visual and Chargeable assemble the components by hand and take
 * them through injection, Construct and Initialize. The tests then change coins or send signals on
 * the harness's bus and read texts, colours and the input lock. Time passes just when the pump is
 * stepped, so a charge's delays and timeouts are counted in frames.
 */
using Application.User;
using Game.Tests.User;
using Infrastructure.Shop;
using Selk.Game.Tests.Translation;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;
using UI.Entity;
using ZelkorEngine;

namespace Game.Tests.ValueVisuals;

/// <summary>Value visuals' texts, prices' colours and the charge of a price, over a built player.</summary>
public sealed class ValueEntityVisualTests : IDisposable
{
    /// <summary>
    /// The two colours differ, so a test can tell an untouched text from one turned red.
    /// </summary>
    private static readonly Color Default = new(0.1f, 0.2f, 0.3f);
    private static readonly Color Red = new(0.9f, 0.1f, 0.1f);

    /// <summary>
    /// Captured before the constructor installs the pump's context. Dispose puts it back, so later
    /// work on this thread doesn't post to a pump that is no longer stepped.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    /// <summary>
    /// Each step stands for 0.05 seconds: 3 steps are 0.15 s and 200 steps are 10 s.
    /// </summary>
    private readonly TestFramePump _pump = new(0.05f);
    private readonly UserHarness _harness = new();
    private readonly CUser _user;
    private readonly CEventSystem _events;
    private readonly CDefaultValueEntityPriceColorProvider _colours = new(new CUiGlobalsConfig { RedTextColor = Red });

    public ValueEntityVisualTests()
    {
        var world = new World(_pump.Loop);
        // The blank scene is loaded and one frame stepped before the objects below are created.
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _pump.Step();
        // Continuations awaited from here on are posted to the loop, so they run when the pump is
        // stepped and not on pool threads.
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        _user = _harness.Build();
        _events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        Coins = 100;
    }

    /// <summary>
    /// Works on the local count, the side the prices' affordability follows; the server value is
    /// left alone.
    /// </summary>
    private int Coins
    {
        get => _user.OwnedValueEntities.GetConsumable(EValueEntity.HardCurrency).Count.LocalValue;
        set => _user.OwnedValueEntities.GetConsumable(EValueEntity.HardCurrency).Count.LocalValue = value;
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>
    /// Assigns the parts before Construct and Initialize, so that both find them in place. The
    /// amount text begins in Default, the colour a price is expected to return to when affordable.
    /// </summary>
    private T Visual<T>()
        where T : CUiValueEntityVisual, new()
    {
        var obj = new GameObject(typeof(T).Name, withRectTransform: true);
        var visual = obj.AddComponent<T>();
        visual.Amount = Text(obj, Default);
        visual.Time = Text(obj, Color.White);
        visual.InfinitySymbol = new GameObject("Infinity", withRectTransform: true);
        var info = new GameObject("Info", withRectTransform: true);
        info.Transform.SetParent(obj.Transform, false);
        visual.CrateInfoButton = info.AddComponent<CUiButton>();
        visual.Inject(_harness.Bus, _harness.Container.Resolve<CEntityConfigs>(), new KeyRecordingTranslation());
        // A price visual also needs the player and the colours, and must get them before
        // Initialize. T is known here just as the base type, hence the runtime check.
        if (visual is CUiValueEntityPriceVisual price)
            price.Inject(_harness.Provider, _colours);
        visual.Construct();
        visual.Initialize();
        return visual;
    }

    private static CUiComponentText Text(GameObject parent, Color color)
    {
        var obj = new GameObject("Text", withRectTransform: true);
        obj.Transform.SetParent(parent.Transform, false);
        // The UiText is already on the object when the wrapping text component is added and
        // constructed.
        obj.AddComponent<UiText>().Color = color;
        var text = obj.AddComponent<CUiComponentText>();
        text.Construct();
        return text;
    }

    /// <summary>
    /// The columns are label, value, amount text, time text, infinity symbol and info type. Coins
    /// are grouped by thousands while a booster gets an "x" prefix. Durations are in milliseconds:
    /// 3,600,000 shows as "1h" and 600,000 as "10m".
    /// </summary>
    public static TheoryData<string, IValueEntity, string, string, bool, EInfoType> Shown => new()
    {
        { "coins", new CConsumableValueEntity(EValueEntity.HardCurrency, 1_234_567), "1 234 567", "", false, EInfoType.None },
        { "few coins", new CConsumableValueEntity(EValueEntity.HardCurrency, 5), "5", "", false, EInfoType.None },
        { "a booster", new CConsumableValueEntity(EValueEntity.Magnet, 5), "x5", "", false, EInfoType.None },
        { "infinite lives", new CExpirableValueEntity(EValueEntity.InfinityLives, 3_600_000), "", "1h", true, EInfoType.None },
        { "the multiplier", new CExpirableValueEntity(EValueEntity.RewardsMultiplier, 600_000), "", "10m", true, EInfoType.Multiplier },
        { "free", new CFreeValueEntity(), CUiValueEntityVisual.FreeKey, "", false, EInfoType.None },
    };

    [Theory]
    [MemberData(nameof(Shown))]
    public void A_value_shows_its_amount_duration_infinity_and_info_button(string name, IValueEntity value, string amount, string time, bool infinity, EInfoType info)
    {
        var visual = Visual<CUiValueEntityVisual>();
        visual.Set(value, null);

        // The label is passed as the message, so a failure names its row.
        Assert.True(visual.Amount!.Text == amount, name);
        Assert.Equal((time, infinity, info), (visual.Time!.Text, visual.InfinitySymbol!.ActiveSelf, visual.InfoType));
        Assert.Equal(info != EInfoType.None, visual.CrateInfoButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_claimed_multiplier_hides_its_info_button_and_an_unknown_class_is_refused()
    {
        var visual = Visual<CUiValueEntityVisual>();
        // The extra true marks the reward as claimed; the same value without it shows the button,
        // as in the "the multiplier" row.
        visual.Set(new CExpirableValueEntity(EValueEntity.RewardsMultiplier, 600_000), true, null);

        Assert.False(visual.CrateInfoButton!.GameObject.ActiveSelf);
        var error = Assert.Throws<NotImplementedException>(() => visual.Set(new UnknownEntity(), null));
        Assert.StartsWith("Visual for type", error.Message);
    }

    [Fact]
    public void A_price_is_red_while_unaffordable_and_while_a_charge_of_the_same_currency_will_leave_too_little()
    {
        var dear = Visual<CUiValueEntityPriceVisual>();
        // 120 against a balance of 100 is out of reach, so the price starts red.
        dear.Set(new CConsumableValueEntity(EValueEntity.HardCurrency, 120), null);
        var unaffordable = dear.Amount!.Color;
        Coins = 120;
        // Set isn't called again, so the colour has followed the change of the balance by itself.
        var affordable = dear.Amount.Color;
        // With 100 coins each price of 60 is affordable alone, but both together cost 120.
        Coins = 100;
        var first = Visual<CUiValueEntityPriceVisual>();
        var second = Visual<CUiValueEntityPriceVisual>();
        first.Set(new CConsumableValueEntity(EValueEntity.HardCurrency, 60), null);
        second.Set(new CConsumableValueEntity(EValueEntity.HardCurrency, 60), null);
        var before = second.Amount!.Color;
        // Marks this price as the one being paid, so the signal below leaves its colour alone. For
        // the other price 100 - 60 = 40 remain, less than its 60, and it turns red.
        first.SetCurrentlyProcessed();
        _harness.Bus.Send(new CCurrencyBeingSpentSignal(new CConsumableValueEntity(EValueEntity.HardCurrency, 60)));

        Assert.Equal((Red, Default), (unaffordable, affordable));
        Assert.Equal((Default, Red, Default), (before, second.Amount.Color, first.Amount!.Color));
    }

    [Fact]
    public void A_price_with_the_empty_provider_never_turns_red()
    {
        var price = Visual<CUiValueEntityPriceVisual>();
        price.OverridePriceColorProvider = new CEmptyValueEntityPriceColorProvider();
        // Visual has already initialized the price with the default provider, so it is initialized
        // again to take up the override.
        price.Initialize();
        // 500 is far above the balance of 100, so the default provider would show red here.
        price.Set(new CConsumableValueEntity(EValueEntity.HardCurrency, 500), null);

        Assert.Equal(Default, price.Amount!.Color);
    }

    [Fact]
    public void A_charge_of_100_over_5_particles_counts_down_and_completes_a_tenth_of_a_second_after_the_last()
    {
        var (charge, price) = Chargeable(new CConsumableValueEntity(EValueEntity.HardCurrency, 100));
        // Plays the particle manager: it promises five particles to the charge's target, making
        // each landing worth 100 / 5 = 20. It must be subscribed before RunCharge sends the
        // signal.
        _harness.Bus.Subscribe<CRunSpendCurrencyParticles>(s => ((CEntityParticleData)s.ParticleData).ParticlesTarget!.AwaitMoreParticles(5, null, 1f));
        var completed = 0;
        var counts = new List<string>();
        charge.RunCharge(() => completed++);
        // Read straight after the start, because the lock is gone by the time the assertions run.
        var locked = _events.IsInputLocked();
        for (var i = 0; i < 5; i++)
        {
            charge.OnParticleFinished(new object());
            counts.Add(price.Amount!.Text);
        }

        // Sampled before any frame passes: still 0, as the last landing alone doesn't complete the
        // charge. The three frames after it cover the tenth of a second.
        var atLastLanding = completed;
        _pump.Step(3);

        Assert.True(locked);
        Assert.Equal(["80", "60", "40", "20", "0"], counts);
        Assert.Equal((0, 1, false), (atLastLanding, completed, _events.IsInputLocked()));
        // Ten more seconds show that no later timeout completes the charge a second time.
        _pump.Step(200);
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// The last column is the number of frames until completion. Zero means the charge ends inside
    /// RunCharge, even when the subscriber throws; particles that never land end it by timeout,
    /// within 101 frames or 5.05 seconds.
    /// </summary>
    public static TheoryData<string, IValueEntity, Action<CRootEventBus>?, int> EndsAtOnce => new()
    {
        { "a free price", new CFreeValueEntity(), null, 0 },
        { "a price of nothing", new CConsumableValueEntity(EValueEntity.HardCurrency, 0), null, 0 },
        { "no particle manager", new CConsumableValueEntity(EValueEntity.HardCurrency, 30), null, 0 },
        { "a failing particle manager", new CConsumableValueEntity(EValueEntity.HardCurrency, 30), b => b.Subscribe<CRunSpendCurrencyParticles>(_ => throw new InvalidOperationException("no particles")), 0 },
        { "particles that never land", new CConsumableValueEntity(EValueEntity.HardCurrency, 30), b => b.Subscribe<CRunSpendCurrencyParticles>(s => ((CEntityParticleData)s.ParticleData).ParticlesTarget!.AwaitMoreParticles(3, null, 1f)), 101 },
    };

    [Theory]
    [MemberData(nameof(EndsAtOnce))]
    public void A_charge_without_landings_ends_once_and_releases_its_lock(string name, IValueEntity value, Action<CRootEventBus>? manager, int framesToEnd)
    {
        var (charge, _) = Chargeable(value);
        // A null manager leaves the particle signal without a subscriber.
        manager?.Invoke(_harness.Bus);
        var completed = 0;
        charge.RunCharge(() => completed++);
        var before = completed;
        _pump.Step(framesToEnd);
        var after = completed;
        _pump.Step(200);

        // Zero-frame rows must already be complete when RunCharge returns, and the timeout row
        // must not be.
        Assert.True(framesToEnd == 0 ? before == 1 : before == 0, name);
        // One completion by the stated frame and still one 200 frames later, with input unlocked.
        Assert.Equal((1, 1, false), (after, completed, _events.IsInputLocked()));
    }

    /// <summary>
    /// Puts the charge on the price's own object and links the two before Construct. The value is
    /// given to the charge alone; the price isn't set separately.
    /// </summary>
    private (CUiChargeablePriceVisual Charge, CUiValueEntityPriceVisual Price) Chargeable(IValueEntity value)
    {
        var price = Visual<CUiValueEntityPriceVisual>();
        var charge = price.GameObject.AddComponent<CUiChargeablePriceVisual>();
        charge.Price = price;
        charge.Inject(_harness.Bus, _events);
        charge.Construct();
        charge.Set(value, null);
        return (charge, price);
    }

    /// <summary>
    /// An implementation of the interface that the visual has no case for, used to provoke its
    /// NotImplementedException.
    /// </summary>
    private sealed record UnknownEntity : IValueEntity
    {
        public EValueEntity Id => EValueEntity.None;

        public string GetValueForAnalytics() => string.Empty;
    }
}
