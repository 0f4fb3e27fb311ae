/*
 * Measures the cost of ticking counters bound to players that the test harness builds from edited
 * fixture data. Setup calls Lives twice, once for a plain lives count and once for a running
 * infinite period, and adds a hard-currency counter to the steady player. Lives and that counter
 * both go through Counter, which builds the UI objects and injects the harness's services. The
 * benchmark methods then call Tick by hand, as no frame pump is stepped.
 */
using Application.Binding;
using Application.User;
using BenchmarkDotNet.Attributes;
using Game.Tests.User;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;
using UI.Binding;
using ZelkorEngine;

namespace Selk.Bench.UI;

/// <summary>
/// Frames of the renovation HUD's counters over a built player: with nothing changed (the lives holder and the
/// counters ticked, nothing to write), and under infinite lives, whose time left is redrawn every frame and whose
/// text changes once a second.
/// </summary>
[MemoryDiagnoser]
public class HudFrameBenchmark
{
    /// <summary>
    /// Each scenario has its own harness, and with it its own clock, so moving time on in the
    /// infinite case leaves the steady one unchanged.
    /// </summary>
    private readonly UserHarness _steady = new();
    private readonly UserHarness _infinite = new();
    private CBindableOwnedLives _steadyLives = null!;
    private CBinderLives _steadyBinder = null!;
    private CBinderOwnedEntity _coins = null!;
    private CBindableOwnedLives _infiniteLives = null!;
    private CBinderLives _infiniteBinder = null!;

    [GlobalSetup]
    public void Setup()
    {
        var world = new World(new TestFramePump().Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        (_steadyLives, _steadyBinder) = Lives(_steady, infinityLeft: null);
        (_infiniteLives, _infiniteBinder) = Lives(_infinite, infinityLeft: 3_600_000);
        // Lives has already built this harness's user, so this read must stay below that call.
        var user = _steady.Provider.User!;
        _coins = Counter<CBinderOwnedEntity>(_steady);
        var holder = new CBindableOwnedEntity();
        holder.BindFrom(user.OwnedValueEntities.GetOwnedEntity(EValueEntity.HardCurrency));
        _coins.BindTo(holder);
    }

    /// <summary>A frame with unchanged values: the holder's countdown check and the counters' ticks write nothing.</summary>
    [Benchmark]
    public void UnchangedFrame()
    {
        _steadyLives.Tick();
        _steadyBinder.Tick();
        _coins.Tick();
    }

    /// <summary>A frame under infinite lives, a tenth of a second on: the time left is drawn again, its text new once a second.</summary>
    [Benchmark]
    public void InfiniteLivesFrame()
    {
        // The clock moves before the ticks, so the binder, injected with this harness's Time,
        // works from the new moment.
        _infinite.Time.Now += 100;
        _infiniteLives.Tick();
        _infiniteBinder.Tick();
    }

    private static (CBindableOwnedLives Holder, CBinderLives Binder) Lives(UserHarness harness, long? infinityLeft)
    {
        var now = harness.Time.Now;
        var user = harness.Build(UserHarness.FixtureUser(u =>
        {
            // Entries are picked by position, so a reordered fixture would have other entities
            // edited. Times are in milliseconds: the last refresh lies ten minutes back, and
            // 3,600,000 ends the infinite period an hour from now, while null writes 0.
            var entities = u["ValueEntities"]!["Entities"]!;
            entities[0]!["Count"] = 3;
            entities[0]!["LastLivesRefreshTime"] = now - 600_000;
            entities[12]!["ExpirationTimeInMs"] = infinityLeft is null ? 0 : now + infinityLeft.Value;
        }));
        var binder = Counter<CBinderLives>(harness);
        // Counter returns just the binder, so its root object is found again through the amount
        // text, which sits directly under it.
        var root = binder._ownedAmountText!.GameObject.Transform.Parent!.GameObject;
        binder._countdownText = Text(root);
        binder._fullText = Text(root);
        binder.InjectCrashlytics(harness.Crashlytics);
        binder.Construct();
        var holder = new CBindableOwnedLives();
        holder.BindFrom(user.OwnedValueEntities.GetOwnedEntity(EValueEntity.Live));
        binder.BindTo(holder);
        return (holder, binder);
    }

    /// <summary>
    /// Serves both the currency and the lives counter; the binder is created with new, hence the
    /// constraint, and the caller still has to bind it.
    /// </summary>
    private static T Counter<T>(UserHarness harness)
        where T : CBinderOwnedEntity, new()
    {
        var root = new GameObject("Counter", withRectTransform: true);
        var timer = new GameObject("Timer", withRectTransform: true);
        timer.Transform.SetParent(root.Transform, false);
        var group = timer.AddComponent<CUiComponentGraphicGroup>();
        var infinity = new GameObject("Infinity", withRectTransform: true);
        infinity.Transform.SetParent(root.Transform, false);
        infinity.AddComponent<Image>();
        var icon = infinity.AddComponent<CUiComponentImage>();
        var binder = new T
        {
            _ownedAmountText = Text(root),
            _timeLeftText = Text(timer),
            _timerGroup = group,
            _infinityIcon = icon,
        };
        group.Construct();
        icon.Construct();
        binder.Inject(harness.Provider, harness.Container.Resolve<CEntityConfigs>(), harness.Time);
        return binder;
    }

    private static CUiComponentText Text(GameObject parent)
    {
        var obj = new GameObject("Text", withRectTransform: true);
        obj.Transform.SetParent(parent.Transform, false);
        obj.AddComponent<UiText>();
        var text = obj.AddComponent<CUiComponentText>();
        text.Construct();
        return text;
    }
}
