/*
 * Drives the HUD manager through the event bus in a small world whose HUD templates are built in
 * code and registered under resource paths. The constructor wires the framework, the bus, the
 * factory and the manager in that order, and each test then sends mode signals through Switch or
 * asks the manager for a HUD directly. The model handler counts its calls, which lets a test prove
 * that binding happens once. The bottom row test needs just the bus: it builds its own buttons and
 * runs the layout's inject, construct and initialize steps by hand.
 */
using System.Numerics;
using Application.GameModeData;
using Application.Renovation;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using UI.HUD;
using ZelkorEngine;

namespace Game.Tests.HUD;

/// <summary>The HUD manager over a factory of templates served as bundle assets, and the renovation HUD's bottom row.</summary>
public sealed class GameModeHudTests
{
    private readonly TestFramePump _pump = new();
    private readonly World _world;
    private readonly CRootEventBus _bus = new();
    private readonly CTovarnViewModel _model = new();
    private readonly CGameModeHudManager _manager;
    /// <summary>
    /// Goes up each time the view model is requested over the bus; a HUD that bound again on a
    /// later activation would push it past 1.
    /// </summary>
    private int _modelRequests;

    public GameModeHudTests()
    {
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        // Registered before the framework is brought up and the first frame is stepped, so the
        // project context can be loaded from this path by then.
        _world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            return root;
        });
        var framework = CZelkorFrameworkInvoker.EnsureExistence(_world);
        _pump.Step();
        var project = framework.ProjectContainer;
        project.BindInstance<IEventBus>(_bus);
        project.BindInstance<IBundleManager>(new ZelkorEngine.Testing.CResourceTemplateBundles(_world));
        project.Bind<CZelkorInstantiator>().AsSingle();
        _world.Resources.RegisterTemplate("Huds/Renovation", RenovationTemplate);
        _world.Resources.RegisterTemplate("Huds/Empty", () => HudRoot<CEmptyHud>("Empty").GameObject);
        // The same model instance answers each request, so a test can change its level and compare
        // the HUD's view model by reference.
        _bus.AddTaskHandler<CGetTovarnViewModelRequest, CTovarnViewModel>(_ =>
        {
            _modelRequests++;
            return _model;
        });

        // The rows cover both lookup errors: GoodsSort has no row and MeetCustomer has two.
        // Removing the repeated row would break the "more than one HUD" case.
        var factory = new CGameModeHudFactory
        {
            _gameModeHudConfigs =
            [
                Config(EGameMode.Renovation, "Huds/Renovation"),
                Config(EGameMode.TripleMatch, "Huds/Empty"),
                Config(EGameMode.MeetCustomer, "Huds/Empty"),
                Config(EGameMode.MeetCustomer, "Huds/Empty"),
            ],
        };
        project.Inject(factory);
        _manager = new GameObject("HudManager").AddComponent<CGameModeHudManager>();
        // The manager gets its dependencies before Initialize, and both come before a test sends
        // its first signal.
        _manager.Inject(factory, _bus);
        _manager.Initialize();
    }

    private static CGameModeHudConfig Config(EGameMode mode, string path) => new() { _id = mode, _template = new CBundleLink(1, path) };

    /// <summary>
    /// Fills the canvas and raycaster fields by hand, since no serialized prefab does it here;
    /// Shown reads both and would fail on null.
    /// </summary>
    private static T HudRoot<T>(string name)
        where T : CGameModeHudBase, new()
    {
        var root = new GameObject(name, withRectTransform: true);
        var hud = root.AddComponent<T>();
        hud._canvas = root.AddComponent<Canvas>();
        hud._graphicRaycaster = root.AddComponent<CGraphicRaycaster>();
        return hud;
    }

    private static GameObject RenovationTemplate()
    {
        var hud = HudRoot<CRenovationHud>("Renovation");
        var level = new GameObject("Level", withRectTransform: true);
        level.Transform.SetParent(hud.Transform, false);
        level.AddComponent<UiText>();
        hud._levelLabel = level.AddComponent<CUiComponentText>();
        return hud.GameObject;
    }

    private static IGameModeData Mode(EGameMode id) => new ModeData(id);

    /// <summary>
    /// Sends the signals of one mode change in order: the old mode deactivated, the new one loaded,
    /// then activated. From None there is no old mode, so the first signal is left out.
    /// </summary>
    private void Switch(EGameMode from, EGameMode to)
    {
        if (from != EGameMode.None)
            _bus.Send(new CGameModeDeactivatedSignal(Mode(from)));
        _bus.Send(new CGameModeLoadedSignal(Mode(to)));
        _bus.Send(new CGameModeActivatedSignal(Mode(to)));
    }

    private static bool Shown(CGameModeHudBase hud) => hud._canvas!.Enabled && hud._graphicRaycaster!.Enabled;

    [Fact]
    public void Each_mode_gets_one_hud_on_its_first_load_switched_with_the_mode_and_a_hud_asked_for_early_is_the_one_loaded()
    {
        // Asked for before any mode is loaded, so the manager has to create the HUD now and reuse
        // it when TripleMatch loads later.
        var early = _manager.GetHud<CEmptyHud>(EGameMode.TripleMatch);
        Switch(EGameMode.None, EGameMode.Renovation);
        Switch(EGameMode.Renovation, EGameMode.TripleMatch);
        var renovation = _manager.GetHud<CRenovationHud>(EGameMode.Renovation);
        Assert.Same(early, _manager.GetHud<CEmptyHud>(EGameMode.TripleMatch));
        Assert.Equal((false, true), (Shown(renovation), Shown(early)));

        Switch(EGameMode.TripleMatch, EGameMode.Renovation);
        Switch(EGameMode.Renovation, EGameMode.TripleMatch);
        // Four switches between two modes leave two children, one HUD per mode; a HUD created
        // again on a repeated load would raise the count.
        Assert.Equal(2, _manager.Transform.ChildCount);
        Assert.Same(early, _manager.GetHud<CGameModeHudBase>(EGameMode.TripleMatch));
        Assert.Same(_manager.Transform, early.Transform.Parent);
        Assert.Throws<InvalidCastException>(() => _manager.GetHud<CRenovationHud>(EGameMode.TripleMatch));
    }

    [Theory]
    [InlineData(EGameMode.GoodsSort, "no HUD")]
    [InlineData(EGameMode.MeetCustomer, "more than one HUD")]
    public void A_mode_without_exactly_one_row_in_the_factory_gets_no_hud(EGameMode mode, string error)
    {
        var thrown = Assert.Throws<InvalidOperationException>(() => _manager.GetHud<CGameModeHudBase>(mode));
        Assert.Contains(error, thrown.Message);
        // The lookup fails before anything is created, so no half-made HUD is left under the
        // manager.
        Assert.Equal(0, _manager.Transform.ChildCount);
    }

    [Fact]
    public void The_renovation_hud_binds_once_on_its_first_activation_and_keeps_following_while_hidden()
    {
        _model.Level.Value = 7;
        Switch(EGameMode.None, EGameMode.Renovation);
        var hud = _manager.GetHud<CRenovationHud>(EGameMode.Renovation);
        Assert.Same(_model, hud.ViewModel);
        Assert.Equal("7", hud._levelText._text!.Text);

        Switch(EGameMode.Renovation, EGameMode.TripleMatch);
        // Changed while the renovation HUD is hidden. The text must read 8 afterwards although the
        // model is requested no second time, so the first binding has to stay alive.
        _model.Level.Value = 8;
        Switch(EGameMode.TripleMatch, EGameMode.Renovation);
        Assert.Equal(1, _modelRequests);
        Assert.Equal("8", hud._levelText._text.Text);
    }

    [Fact]
    public void The_bottom_row_closes_ranks_in_sibling_order_and_a_button_unlocked_later_takes_its_slot_at_the_next_repaint()
    {
        var row = new GameObject("Row", withRectTransform: true);
        var buttons = new[] { "A", "B", "C" }.Select(name =>
        {
            var obj = new GameObject(name, withRectTransform: true);
            obj.Transform.SetParent(row.Transform, false);
            var button = obj.AddComponent<RowButton>();
            button.Unlocked = name != "B";
            return button;
        }).ToArray();
        // The first button's place is the row's origin. With a stride of 100 and B locked, C moves
        // into the second slot at 10 + 100 = 110, while y and z stay 20 and 3.
        buttons[0].Transform.LocalPosition = new Vector3(10f, 20f, 3f);
        var layout = row.AddComponent<CTovarnHudBottomButtonsLayout>();
        layout._stride = 100f;
        layout.Inject(_bus);
        layout.Construct();
        layout.Initialize();

        Assert.Equal(new Vector3(10f, 20f, 3f), buttons[0].Transform.LocalPosition);
        Assert.Equal((false, new Vector3(110f, 20f, 3f)), (buttons[1].GameObject.ActiveSelf, buttons[2].Transform.LocalPosition));

        // Setting the field notifies nobody; the level claimed signal sent next triggers the
        // repaint. B then takes 110 and C moves on to 210.
        buttons[1].Unlocked = true;
        _bus.Send(new CLevelClaimedSignal(2, []));
        Assert.True(buttons[1].GameObject.ActiveSelf);
        Assert.Equal(
            [new Vector3(10f, 20f, 3f), new Vector3(110f, 20f, 3f), new Vector3(210f, 20f, 3f)],
            layout.Buttons.Select(b => b.Transform.LocalPosition));
        Assert.Equal(["A", "B", "C"], layout.Buttons.Select(b => b.Transform.GameObject.Name));
    }

    private sealed class ModeData(EGameMode id) : IGameModeData
    {
        public EGameMode Id { get; } = id;
    }

    private sealed class RowButton : Behaviour, ITovarnBottomButton
    {
        /// <summary>
        /// A plain field the test flips; the layout sees the new value when it next calls
        /// IsUnlocked.
        /// </summary>
        public bool Unlocked;

        public bool IsUnlocked() => Unlocked;
    }
}
