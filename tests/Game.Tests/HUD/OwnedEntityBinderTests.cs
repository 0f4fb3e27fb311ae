/*
 * Builds players with chosen lives, coins and timers, binds counters to their owned entities and
 * compares the texts and alphas shown. The harness clock drives expiry: a test moves it forward
 * and calls the binder's Tick itself, so no real time passes. User prepares the data, Lives and
 * Counter assemble the two kinds of counter with their parts, and Shown gathers the visible state
 * of a lives counter into one tuple. Parts must be created and constructed before the binder is
 * injected and bound.
 */
using Application.Binding;
using Application.User;
using Game.Tests.User;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;
using UI.Binding;
using ZelkorEngine;

namespace Game.Tests.HUD;

/// <summary>The lives and owned-entity counters over a built player whose clock the test moves.</summary>
public sealed class OwnedEntityBinderTests
{
    /// <summary>
    /// One minute in milliseconds, the unit of the harness clock and of the stored times.
    /// </summary>
    private const long Minute = 60_000;

    private readonly TestFramePump _pump = new(0.05f);
    private readonly UserHarness _harness = new();

    public OwnedEntityBinderTests()
    {
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _pump.Step();
    }

    /// <summary>
    /// Writes the fixture's JSON by position: entry 0 holds the lives, 1 the coins and 12 the
    /// infinite lives, so reordering the fixture breaks this. Times are given relative to the
    /// harness clock: refreshAgo is subtracted from now and infinityLeft added to it. A null
    /// refreshAgo is stored as null, a null infinityLeft as an expiration of 0.
    /// </summary>
    private CUser User(int lives, long? refreshAgo, long? infinityLeft, int coins = 1250)
    {
        var now = _harness.Time.Now;
        return _harness.Build(UserHarness.FixtureUser(u =>
        {
            var entities = u["ValueEntities"]!["Entities"]!;
            entities[0]!["Count"] = lives;
            entities[0]!["LastLivesRefreshTime"] = refreshAgo is null ? null : now - refreshAgo.Value;
            entities[1]!["Count"] = coins;
            entities[12]!["ExpirationTimeInMs"] = infinityLeft is null ? 0 : now + infinityLeft.Value;
        }));
    }

    private static CUiComponentText Text(GameObject parent, string name)
    {
        var obj = new GameObject(name, withRectTransform: true);
        obj.Transform.SetParent(parent.Transform, false);
        obj.AddComponent<UiText>();
        var text = obj.AddComponent<CUiComponentText>();
        text.Construct();
        return text;
    }

    private static T Graphic<T>(GameObject parent, string name)
        where T : Behaviour, IConstructable, new()
    {
        var obj = new GameObject(name, withRectTransform: true);
        obj.Transform.SetParent(parent.Transform, false);
        // The image component works on an Image on the same object, so that is added first, ahead
        // of Construct; other graphic types get no extra component.
        if (typeof(T) == typeof(CUiComponentImage))
            obj.AddComponent<Image>();
        var part = obj.AddComponent<T>();
        part.Construct();
        return part;
    }

    private CBinderLivesComponent Lives(CEntityConfigs? configs = null)
    {
        var root = new GameObject("Lives", withRectTransform: true);
        var component = root.AddComponent<CBinderLivesComponent>();
        component._ownedAmountText = Text(root, "Amount");
        component._timeLeftText = Text(root, "TimeLeft");
        component._infinityIcon = Graphic<CUiComponentImage>(root, "Infinity");
        component._timerGroup = Graphic<CUiComponentGraphicGroup>(root, "Timer");
        component._countdownText = Text(root, "Countdown");
        component._fullText = Text(root, "Full");
        // The plus button needs a child for its graphics, because Shown tells whether the plus is
        // visible from the active state of child 0.
        var plus = new GameObject("Plus", withRectTransform: true);
        plus.Transform.SetParent(root.Transform, false);
        new GameObject("PlusGraphics", withRectTransform: true).Transform.SetParent(plus.Transform, false);
        component._plusButton = plus.AddComponent<CUiButton>();
        // The component is constructed first and its binder taken afterwards; the binder then gets
        // its player, configs, clock and crash log before its own Construct. Passing configs
        // replaces the harness's, which the unlock level test relies on.
        component.Construct();
        var binder = component.Binder;
        binder.Inject(_harness.Provider, configs ?? _harness.Container.Resolve<CEntityConfigs>(), _harness.Time);
        binder.InjectCrashlytics(_harness.Crashlytics);
        binder.Construct();
        return component;
    }

    /// <summary>
    /// Makes a bare binder without a component around it. Without a timer the group stays null, and
    /// such a counter can show counted entities but not expirable ones.
    /// </summary>
    private CBinderOwnedEntity Counter(bool withTimer)
    {
        var root = new GameObject("Counter", withRectTransform: true);
        var binder = new CBinderOwnedEntity
        {
            _ownedAmountText = Text(root, "Amount"),
            _timeLeftText = Text(root, "TimeLeft"),
            _infinityIcon = Graphic<CUiComponentImage>(root, "Infinity"),
            _timerGroup = withTimer ? Graphic<CUiComponentGraphicGroup>(root, "Timer") : null,
        };
        binder.Inject(_harness.Provider, _harness.Container.Resolve<CEntityConfigs>(), _harness.Time);
        return binder;
    }

    /// <summary>
    /// The full label counts as shown when its colour's alpha is above 0.5, and the plus when its
    /// first child is active. Amount and countdown are read from the underlying text component, so
    /// they include any spacing markup, while the time left is the bare text.
    /// </summary>
    private static (string Amount, bool Full, string Countdown, bool Plus, float Infinity, string TimeLeft) Shown(CBinderLives binder) =>
        (binder._ownedAmountText!.Component.Text, binder._fullText!.Color.A > 0.5f, binder._countdownText!.Component.Text,
            binder._plusButton!.GameObject.Transform.GetChild(0).GameObject.ActiveSelf, binder._infinityIcon!.Alpha, binder._timeLeftText!.Text);

    /// <summary>A lives counter bound through a lives holder to a player with 3 lives refilling.</summary>
    private (CBinderLivesComponent Component, CLiveOwnedValueEntity Lives, CBindableOwnedLives Holder) BoundRefillingLives()
    {
        var user = User(lives: 3, refreshAgo: 10 * Minute, infinityLeft: null);
        var component = Lives();
        var lives = user.OwnedValueEntities.GetOwnedEntity<CLiveOwnedValueEntity>(EValueEntity.Live);
        var holder = new CBindableOwnedLives();
        holder.BindFrom(lives);
        component.BindTo(holder);
        return (component, lives, holder);
    }

    /// <summary>
    /// Wraps the expected text as the counter does, with a digit width taken from the font size, so
    /// the comparison holds whatever that size is.
    /// </summary>
    private static string Mono(CUiComponentText text, string bare) => CUiComponentText.WrapNumbersWithMSpace(bare, CUiComponentText.MonoSpaceWidth(text.Component.FontSize));

    [Fact]
    public void Full_lives_show_the_count_and_the_full_label_and_a_pending_refill_its_two_part_countdown_and_the_plus()
    {
        var user = User(lives: 5, refreshAgo: null, infinityLeft: null);
        var component = Lives();
        var holder = new CBindableOwnedLives();
        holder.BindFrom(user.OwnedValueEntities.GetOwnedEntity(EValueEntity.Live));
        component.BindTo(holder);
        Assert.Equal(("5", true, "", false, 0f, ""), Shown(component.Binder));

        // The last refill was 15m 55s ago and the countdown reads 14m 05s, which together make a
        // refill period of 30 minutes.
        var refilling = User(lives: 3, refreshAgo: (15 * Minute) + 55_000, infinityLeft: null);
        var other = Lives();
        other.BindTo(refilling.OwnedValueEntities.GetOwnedEntity(EValueEntity.Live));
        var binder = other.Binder;
        Assert.Equal(("3", false, Mono(binder._countdownText!, "14m 05s"), true, 0f, ""), Shown(binder));
        Assert.Equal(0f, binder._timerGroup!.Color.A);
    }

    [Fact]
    public void Infinite_lives_over_two_counted_show_their_time_left_every_frame_and_the_count_again_once_they_end()
    {
        var user = User(lives: 2, refreshAgo: 10 * Minute, infinityLeft: 30 * Minute);
        var component = Lives();
        var holder = new CBindableOwnedLives();
        holder.BindFrom(user.OwnedValueEntities.GetOwnedEntity(EValueEntity.Live));
        component.BindTo(holder);
        var binder = component.Binder;

        // While infinite lives run, the amount, the full label, the countdown and the plus are all
        // blank or hidden; the icon and the time left take their place.
        Assert.Equal(("", false, "", false, 1f, "30m 00s"), Shown(binder));
        Assert.Equal(Mono(binder._timeLeftText!, "30m 00s"), binder._timeLeftText!.Component.Text);
        Assert.Equal(1f, binder._timerGroup!.Color.A);
        // Takes 1m 30s off the 30 minutes, leaving 28m 30s.
        _harness.Time.Now += Minute + 30_000;
        binder.Tick();
        Assert.Equal("28m 30s", binder._timeLeftText.Text);

        // Brings the total to 30m 30s, half a minute past the expiry, so this tick must drop the
        // infinity binding and return to the counted display.
        _harness.Time.Now += 29 * Minute;
        binder.Tick();
        Assert.Null(binder.InfinityBindValue);
        Assert.Equal("2", binder._ownedAmountText!.Component.Text);
        Assert.Equal((0f, 0f), (binder._infinityIcon!.Alpha, binder._timerGroup.Color.A));
        Assert.Equal((false, true), (Shown(binder).Full, Shown(binder).Plus));
        Assert.NotEqual("", binder._countdownText!.Component.Text);
        // One more tick after the end checks that the count stays on screen and the expired entity
        // isn't picked up again.
        _harness.Time.Now += Minute;
        binder.Tick();
        Assert.Equal("2", binder._ownedAmountText.Component.Text);
    }

    [Fact]
    public void Below_the_unlock_level_the_covering_timed_entity_is_ignored()
    {
        var user = User(lives: 2, refreshAgo: 10 * Minute, infinityLeft: 30 * Minute);
        var configs = new CEntityConfigs();
        // Built for its effect on the configs alone. The unlock level is one above the player's,
        // so the 30 minutes of infinite lives must not cover the count of 2.
        _ = new LockedInfinityEntities(configs, unlockLevel: user.Progress.Level.LocalValue + 1);
        var component = Lives(configs);
        component.BindTo(user.OwnedValueEntities.GetOwnedEntity(EValueEntity.Live));

        Assert.Equal("2", component.Binder._ownedAmountText!.Component.Text);
        Assert.Null(component.Binder.InfinityBindValue);
    }

    [Fact]
    public void A_counted_entity_reads_grouped_by_spaces_and_a_timed_one_plus_without_expiry_zero_once_past_or_fails_without_a_timer()
    {
        var user = User(lives: 5, refreshAgo: null, infinityLeft: null, coins: 12345);
        var coins = Counter(withTimer: false);
        coins.BindTo(user.OwnedValueEntities.GetOwnedEntity(EValueEntity.HardCurrency));
        Assert.Equal("12 345", coins._ownedAmountText!.Component.Text);

        // No expiry at all differs from one in the past: the first shows "+" with icon and timer
        // hidden, the second, 5 seconds over, is held at "0m 00s" and doesn't go negative.
        var untimed = new CExpirableOwnedValueEntity(EValueEntity.InfinityLives, null);
        var timer = Counter(withTimer: true);
        timer.SetValue(untimed);
        Assert.Equal(("+", 0f, 0f), (timer._ownedAmountText!.Component.Text, timer._infinityIcon!.Alpha, timer._timerGroup!.Color.A));

        timer.SetValue(new CExpirableOwnedValueEntity(EValueEntity.InfinityLives, _harness.Time.Now - 5_000));
        Assert.Equal("0m 00s", timer._timeLeftText!.Text);

        // The coin counter was made without a timer group, so giving it an expirable entity must
        // throw.
        var error = Assert.Throws<CZelkorException>(() => coins.SetValue(untimed));
        Assert.Equal("Expirable entity InfinityLives has no timer", error.Message);
    }

    [Fact]
    public void A_lives_binder_whose_object_is_gone_logs_once_unbinds_and_writes_nothing()
    {
        var (component, lives, holder) = BoundRefillingLives();
        var binder = component.Binder;
        var before = Shown(binder);

        // Only the parent reference is swapped for a destroyed object. The real texts stay alive,
        // so the test can still read them and show that nothing was written.
        binder._parentObject = new GameObject("Gone");
        EngineObject.Destroy(binder._parentObject);
        _pump.Step();
        lives.Count.LocalValue = 1;
        holder.InvokeChange();
        // The first change finds the parent gone, logs and unbinds; the second must add no further
        // line.
        holder.InvokeChange();

        Assert.Equal([CBinderLives.DestroyedWhileBoundMessage], _harness.Crashlytics.Lines);
        Assert.False(binder.IsBound);
        Assert.Equal(before, Shown(binder));
    }

    [Fact]
    public void A_disabled_lives_counter_stops_drawing_and_redraws_the_moment_it_is_enabled()
    {
        var (component, lives, holder) = BoundRefillingLives();

        // A change made while disabled leaves the old 3 on screen. Enabling alone redraws to 4,
        // with no further change sent.
        component.Enabled = false;
        lives.Count.LocalValue = 4;
        holder.InvokeChange();
        Assert.Equal("3", component.Binder._ownedAmountText!.Component.Text);
        component.Enabled = true;
        Assert.Equal("4", component.Binder._ownedAmountText.Component.Text);
    }

    /// <summary>Lives covered by infinite lives only from a given level.</summary>
    private sealed class LockedInfinityEntities : CBaseValueEntities
    {
        /// <summary>
        /// Lives name infinite lives as the entity that covers them, and the level is set on the
        /// lives entry; the infinite lives entry has no level of its own and is tagged as
        /// expirable.
        /// </summary>
        public LockedInfinityEntities(CEntityConfigs configs, int unlockLevel)
            : base(configs, EValueEntityTags.Currency)
        {
            AddEntity(Entry(EValueEntity.Live, unlockLevel, blocking: EValueEntity.InfinityLives));
            AddEntity(Entry(EValueEntity.InfinityLives), EValueEntityTags.Expirable);
        }
    }
}
