/*
 * Drives the lock overlays, the padlock, its tooltip and the feature hider over hand-stepped
 * frames and checks what they show and how they call the locked feature. The constructor sets up
 * the world, the synchronization context and a level 3 user; `Overlay` and `Padlock` then build
 * the widgets, and `Claim` raises the level and announces it on the bus. Nothing that waits on
 * time moves until a test calls `_pump.Step`, where one step is 0.1 s. The coin flag and the top
 * menu are shared state that a test changes while an overlay is waiting.
 */
using System.Numerics;
using Application.Signals;
using Application.User;
using Game.Tests.Dialogs;
using Game.Tests.Menus;
using Game.Tests.UI.AddOns;
using Game.Tests.UI.BuyButton;
using Game.Tests.User;
using Newtonsoft.Json.Linq;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ServerData.Configs.General;
using UI.FeatureLocking;
using UI.Tooltips;
using ZelkorEngine;

namespace Game.Tests.UI.FeatureLocking;

/// <summary>
/// Lock overlays of teams (level 4) and the battle pass (level 6) over a player at level 3, the padlock (a 0.5 s
/// clip), its tooltip and the feature hider, on 0.1 s frames.
/// </summary>
public sealed class FeatureLockingTests : IDisposable
{
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new(0.1f);
    private readonly UserHarness _harness = new();
    private readonly CUser _user;
    private readonly FakeMenuManager _menus = new();
    private readonly RecordingAudio _audio;
    /// <summary>
    /// Read through a delegate by overlays that already exist, so a test can hold an unlock back
    /// and release it later.
    /// </summary>
    private bool _coinsResolved = true;

    public FeatureLockingTests()
    {
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _pump.Step();
        // Awaits that capture this context resume inside `_pump.Step` instead of on a pool thread,
        // which keeps the frame counts below exact.
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        _audio = new RecordingAudio(_pump.Loop);
        _user = _harness.Build(UserHarness.FixtureUser(u =>
        {
            // Level 3 is one short of teams and three short of the battle pass, so both start
            // locked with teams the nearer.
            u["Progress"]!["Level"] = 3;
            var unlocks = (JObject)u["Unlocks"]!;
            unlocks["TeamsUnlockLevel"] = 4;
            unlocks["CoreBattlePassLevel"] = 6;
        }));
    }

    /// <summary>
    /// The context belongs to the thread, so the pump's one would otherwise stay current for
    /// whatever runs there next.
    /// </summary>
    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>
    /// Puts the clip player on a child object and calls `Inject`, `Construct` and `Initialize` by
    /// hand, in that order, before the padlock is used.
    /// </summary>
    private CUiAnimatedLock Padlock(GameObject parent)
    {
        var obj = DialogWorld.Child(parent, "Padlock");
        var clipObject = DialogWorld.Child(obj, "Clip");
        var player = clipObject.AddComponent<ClipPlayer>();
        // With automatic play off, a clip that runs was started by the padlock.
        player.PlayAutomatically = false;
        player.Clip = new AnimationClip { Name = "Unlock", Length = 0.5f };
        var padlock = obj.AddComponent<CUiAnimatedLock>();
        padlock.AudioClip = new CAudioClip();
        // The audio journal prints this name, as in "play locked at 0.10".
        _audio.ClipNames[padlock.AudioClip] = "locked";
        padlock.Inject(_audio, _harness.Cts);
        padlock.Construct();
        padlock.Initialize();
        return padlock;
    }

    /// <summary>
    /// Builds the button and its lock as separate objects, because the overlay changes the button
    /// through `FeatureVisualRoot` while the lock fades through its own graphic group. When this
    /// returns, the feature's journal already holds one "lock", which the expected journals below
    /// count in.
    /// </summary>
    private (CLockedFeatureOverlay Overlay, RecordingLockedFeature Feature, CUiComponentCanvasGroup Root) Overlay(ELevelUnlockableFeature id)
    {
        var visual = new GameObject(id + "Button", withRectTransform: true);
        visual.AddComponent<CanvasGroup>();
        var root = visual.AddComponent<CUiComponentCanvasGroup>();
        root.Construct();
        var feature = visual.AddComponent<RecordingLockedFeature>();
        var obj = new GameObject(id + "Lock", withRectTransform: true);
        obj.AddComponent<Image>();
        var group = obj.AddComponent<CUiComponentGraphicGroup>();
        var text = DialogWorld.Child(obj, "Level");
        text.AddComponent<UiText>();
        text.AddComponent<CUiComponentText>().Construct();
        Padlock(obj);
        group.Construct();
        group.Initialize();
        var overlay = obj.AddComponent<CLockedFeatureOverlay>();
        overlay.Id = id;
        overlay.FeatureVisualRoot = root;
        overlay.Inject(_harness.Provider, _harness.Cts, new ArgumentsTranslation(), _harness.Bus, _menus);
        overlay.SetCoinsResolvedCheck(() => _coinsResolved);
        overlay.Construct();
        overlay.Initialize();
        return (overlay, feature, root);
    }

    /// <summary>
    /// The level is written before the signal goes out, so a subscriber that reads the user during
    /// `Send` finds the new level.
    /// </summary>
    private void Claim(int level)
    {
        _user.Progress.Level.LocalValue = level;
        _harness.Bus.Send(new CLevelClaimedSignal(level, []));
    }

    /// <summary>
    /// Level 4 is nearer to 3 than level 6 is, so teams stays visible and interactable with its
    /// level text while the pass gets alpha 0 and takes no input. Both features are still told to
    /// lock, once each.
    /// </summary>
    [Fact]
    public void Below_level_5_only_the_nearest_feature_is_forecast_and_the_other_is_transparent_and_deaf()
    {
        var (teams, teamsFeature, teamsRoot) = Overlay(ELevelUnlockableFeature.Teams);
        var (pass, passFeature, passRoot) = Overlay(ELevelUnlockableFeature.TovarnPass);

        Assert.Equal((true, 1f, true), (teams.GameObject.ActiveSelf, teamsRoot.Alpha, teamsRoot.Component.Interactable));
        Assert.Equal((0f, false), (passRoot.Alpha, passRoot.Component.Interactable));
        Assert.Equal("General.Level 4", teams.GetComponentInChildren<CUiComponentText>()!.Text);
        Assert.Equal(["lock"], teamsFeature.Journal);
        Assert.Equal(["lock"], passFeature.Journal);
        _ = pass;
    }

    /// <summary>
    /// Two gates hold the unlock: five frames with coins pending, then five with a menu on top,
    /// leave the journal at its single "lock". Once both are open, two frames (0.2 s) land inside
    /// the 0.5 s clip with the fade under way, and nine more finish the sequence.
    /// </summary>
    [Fact]
    public void Claiming_the_teams_level_waits_for_the_coins_and_the_menus_then_opens_the_padlock_fades_and_unlocks()
    {
        var (teams, feature, _) = Overlay(ELevelUnlockableFeature.Teams);
        _coinsResolved = false;
        _menus.Top = new NamedMenu("Win");

        Claim(4);
        _pump.Step(5);
        var waitingCoins = feature.Journal.Count;
        _coinsResolved = true;
        _pump.Step(5);
        var waitingMenus = feature.Journal.Count;
        _menus.Top = null;
        _pump.Step(2);
        var padlockPlays = teams.GetComponentInChildren<ClipPlayer>(true)!.Enabled;
        var fading = teams.GetComponent<CUiComponentGraphicGroup>()!.Color.A;
        _pump.Step(9);

        Assert.Equal((1, 1), (waitingCoins, waitingMenus));
        Assert.True(padlockPlays);
        Assert.InRange(fading, 0.01f, 0.99f);
        // The final "False" is `fromInitialization`: the unlock came from a claim and not from
        // set-up.
        Assert.Equal(["lock", "confirm", "animate", "unlock False"], feature.Journal);
        Assert.False(teams.GameObject.ActiveSelf);
        Assert.Equal(0f, teams.GetComponent<CUiComponentGraphicGroup>()!.Color.A);
    }

    /// <summary>
    /// The repaint is due at 0.5 s + 1 s = 1.5 s. Fourteen frames stop at 1.4 s with the pass still
    /// transparent, and three more reach 1.7 s, when it shows because teams no longer comes before
    /// it.
    /// </summary>
    [Fact]
    public void A_claim_that_opens_nothing_repaints_a_second_after_the_padlock_clip_and_shows_a_feature_come_into_the_window()
    {
        var (_, _, passRoot) = Overlay(ELevelUnlockableFeature.TovarnPass);

        Claim(4);
        _pump.Step(14);
        var before = passRoot.Alpha;
        _pump.Step(3);

        Assert.Equal(0f, before);
        Assert.Equal(1f, passRoot.Alpha);
    }

    /// <summary>
    /// The constructor's single step puts the first tap at 0.1 s and the second at 0.3 s. The shake
    /// is over by 0.5 s after the second tap, so a first shake left running would have ended by 0.6
    /// s; the rotation read at that moment is still non-zero, which proves the restart.
    /// </summary>
    [Fact]
    public void Two_quick_taps_show_two_tooltips_and_restart_the_shake_and_the_sound()
    {
        var tips = new List<string>();
        _harness.Bus.Subscribe<CSignalTooltip>(s => tips.Add($"{s.Content} {s.UseLocalizations} {string.Join(",", s.LocalizationArgs)}"));
        var obj = new GameObject("Tap", withRectTransform: true);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<CUiButton>();
        button.Construct();
        var tooltip = obj.AddComponent<CLockedFeatureTooltip>();
        tooltip.Id = ELevelUnlockableFeature.TovarnPass;
        tooltip.AnimatedLock = Padlock(obj);
        tooltip.Inject(_harness.Bus, _harness.Provider);
        tooltip.Initialize();

        tooltip.OnClick();
        _pump.Step(2);
        var shaking = tooltip.AnimatedLock.Transform.LocalEulerAngles;
        tooltip.OnClick();
        _pump.Step(3);
        var restarted = tooltip.AnimatedLock.Transform.LocalEulerAngles;
        _pump.Step(2);

        Assert.Equal(["General.UnlockLevel True 6", "General.UnlockLevel True 6"], tips);
        Assert.Equal(["play locked at 0.10", "stop locked", "play locked at 0.30"], _audio.Journal);
        Assert.NotEqual(Vector3.Zero, shaking);
        Assert.NotEqual(Vector3.Zero, restarted);
        Assert.Equal(Vector3.Zero, tooltip.AnimatedLock.Transform.LocalEulerAngles);
    }

    [Fact]
    public void A_battle_pass_hider_is_hidden_at_level_9_and_shown_at_the_claim_of_level_10()
    {
        var hider = new GameObject("Hidden", withRectTransform: true).AddComponent<CUiFeatureHider>();
        hider.Type = EHiddenFeatureType.BattlePass;
        hider.Inject(new CHiddenFeaturesConfig(), _harness.Provider, _harness.Bus);
        // Set without a signal and before `Initialize`, so the hidden state at 9 comes from the
        // level the hider reads itself. The pass unlocks at 6 in this fixture, so the hider
        // follows a different limit.
        _user.Progress.Level.LocalValue = 9;
        hider.Initialize();
        var at9 = hider.GameObject.ActiveSelf;

        Claim(10);

        Assert.Equal((false, true), (at9, hider.GameObject.ActiveSelf));
    }
}
