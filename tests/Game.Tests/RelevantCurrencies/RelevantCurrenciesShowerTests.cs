/*
 * Drives CRelevantCurrenciesShower with hand-moved menus, a settable game mode and currency
 * particle signals, and checks whether the gem counter is lifted and how opaque it is. The
 * constructor builds the event system, the upper holder and a shower with one counter and one
 * extra visual. The tests open and close menus or send signals, step the pump where a fade has to
 * move on, and read Lifted and Alpha. Most values are captured in tuples along the way and
 * asserted at the end, because later steps change them.
 */
using Application.Signals;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ServerData.ValueEntities;
using UI.Menus;
using UI.RelevantCurrencies;
using ZelkorEngine;

namespace Game.Tests.RelevantCurrencies;

/// <summary>The counters lifted above the menus: at once or faded by mode and menu count, for particles, and never while a hard-currency particle flies.</summary>
public sealed class RelevantCurrenciesShowerTests : IDisposable
{
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new(0.05f);
    private readonly CRootEventBus _bus = new();
    private readonly StackMenuManager _menus = new();
    private readonly FixedModeManager _modes = new();
    private readonly CEventSystem _events;
    private readonly CRelevantCurrenciesShower _shower;
    private readonly CRelevantCurrencyVisual _gems;
    private readonly CUiComponentCanvasGroup _extra;

    public RelevantCurrenciesShowerTests()
    {
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _pump.Step();
        // Awaits made from here on continue on the pump's loop, so they advance with the test's
        // own steps; Dispose puts the former context back.
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        _events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        var holder = new GameObject("Upper", withRectTransform: true).AddComponent<CRelevantCurrenciesUpperHolder>();
        holder.Construct();
        _shower = new GameObject("Shower", withRectTransform: true).AddComponent<CRelevantCurrenciesShower>();
        _gems = new CRelevantCurrencyVisual { Id = EValueEntity.HardCurrency, CanvasGroup = Group("Gems", _shower.GameObject) };
        _extra = Group("Plus", _shower.GameObject);
        _shower.Visuals = [_gems];
        _shower.HardCurrencyExtraVisuals = [_extra];
        // The visuals are assigned and the holder is constructed before this, so Construct and
        // Initialize find everything in place.
        _shower.Inject(holder, _modes, _events, _menus, _bus);
        _shower.Construct();
        _shower.Initialize();
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    private bool Lifted => _shower.IsLifted(_gems);

    private float Alpha => _gems.CanvasGroup!.Alpha;

    /// <summary>
    /// The CanvasGroup goes on before the wrapper, so it is already on the object when the wrapper
    /// is constructed.
    /// </summary>
    private static CUiComponentCanvasGroup Group(string name, GameObject parent)
    {
        var obj = new GameObject(name, withRectTransform: true);
        obj.Transform.SetParent(parent.Transform, false);
        obj.AddComponent<CanvasGroup>();
        var group = obj.AddComponent<CUiComponentCanvasGroup>();
        group.Construct();
        return group;
    }

    [Fact]
    public void In_the_renovation_the_shop_lifts_at_once_a_menu_over_it_fades_the_counter_home_and_its_close_brings_it_back()
    {
        var shop = new CurrencyMenu((int)EMenuId.Shop, EValueEntity.HardCurrency);
        var settings = new CurrencyMenu(30);
        // No mode is set, so FixedModeManager's default, the renovation data, applies. The next
        // line reads the result without a step: the counter is already up and the input is locked.
        _menus.Open(shop);
        var atOnce = (Lifted, _events.IsInputLocked());
        _menus.Open(settings);
        // After one step the counter is still lifted but already below full alpha. Four more steps
        // finish the fade, and it is home at alpha 1.
        _pump.Step();
        var fadingOut = (Lifted, Alpha);
        _pump.Step(4);
        var home = (Lifted, Alpha);
        // Closing drops settings from the topmost search, so the shop is on top again. The counter
        // is lifted at once at alpha 0 and fades in over the 12 steps.
        _menus.StartClosing(settings);
        var liftedAgain = (Lifted, Alpha);
        _pump.Step(12);
        _menus.EndClosing(settings);
        var back = (Lifted, Alpha, _events.IsInputLocked());
        _menus.StartClosing(shop);
        _menus.EndClosing(shop);

        Assert.Equal((true, true), atOnce);
        Assert.True(fadingOut.Lifted && fadingOut.Alpha < 1f);
        Assert.Equal((false, 1f), home);
        Assert.Equal((true, 0f), liftedAgain);
        // The end of a fade releases the lock, as the fade took it.
        Assert.Equal((true, 1f, false), back);
        Assert.False(Lifted);
        Assert.False(_events.IsInputLocked());
    }

    [Fact]
    public void Closing_the_crate_opening_over_another_menu_moves_nothing()
    {
        var shop = new CurrencyMenu((int)EMenuId.Shop, EValueEntity.HardCurrency);
        var crate = new CurrencyMenu((int)EMenuId.CrateOpening, EValueEntity.HardCurrency);
        _menus.Open(shop);
        _menus.Open(crate);
        // Both menus name hard currency, so the counter has no reason to move. The 20 steps give a
        // fade that was started by mistake time to show in Alpha.
        _menus.StartClosing(crate);
        _pump.Step(20);

        Assert.True(Lifted);
        Assert.Equal(1f, Alpha);
    }

    [Fact]
    public void In_a_level_a_gem_particle_lifts_the_counter_and_hides_the_extras_and_no_menu_moves_it_while_it_flies()
    {
        _modes.CurrentGameModeData = new TripleMatchMode();
        var first = Guid.NewGuid();
        var second = Guid.NewGuid();
        _bus.Send(new CCurrencyParticleStartedSignal(first, EValueEntity.HardCurrency));
        _bus.Send(new CCurrencyParticleStartedSignal(second, EValueEntity.HardCurrency));
        // The shower has no counter for Magnet, so this particle must not disturb the gem counter.
        _bus.Send(new CCurrencyParticleStartedSignal(Guid.NewGuid(), EValueEntity.Magnet));
        // Without a step the counter is lifted at alpha 0 and the extra visual is hidden.
        var started = (Lifted, Alpha, _extra.Alpha);
        _pump.Step(12);
        // The second particle is still flying, so five steps later the counter is still up at full
        // alpha. Only the end of the second one sends it home.
        _bus.Send(new CCurrencyParticleFinishedSignal(first, EValueEntity.HardCurrency));
        _pump.Step(5);
        var oneLeft = (Lifted, Alpha);
        _bus.Send(new CCurrencyParticleFinishedSignal(second, EValueEntity.HardCurrency));
        _pump.Step(6);

        Assert.Equal((true, 0f, 0f), started);
        Assert.Equal((true, 1f), oneLeft);
        Assert.False(Lifted);
        Assert.Equal(1f, Alpha);
    }

    [Fact]
    public void While_a_gem_particle_flies_opening_a_menu_moves_no_counter()
    {
        _bus.Send(new CCurrencyParticleStartedSignal(Guid.NewGuid(), EValueEntity.HardCurrency));
        // The same shop lifts the counter at once in the renovation test; here the flying particle
        // holds it back.
        _menus.Open(new CurrencyMenu((int)EMenuId.Shop, EValueEntity.HardCurrency));

        Assert.False(Lifted);
    }
}
