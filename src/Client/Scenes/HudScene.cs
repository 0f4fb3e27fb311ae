/*
 * Assembles a HUD and a shop menu entirely in code and prepares the project they run in. Build
 * registers the two builder methods as resource templates, points the HUD factory and the menu
 * manager at them by path, and binds the services through a project template. The clock, user
 * provider and factory are single instances, shared between those bindings and the driver
 * component, which receives them for playing the scene. BuildHud and BuildShop create objects,
 * place them by rects and hand the resulting components to the HUD and menu fields. Rects are
 * relative to the parent they are placed in, so moving an element to another parent changes where
 * it lands.
 */
using System.Numerics;
using Application.GameModeData;
using Application.GameModes;
using Application.Time;
using Application.User;
using Infrastructure.Installers;
using Infrastructure.Shop;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Text;
using Selk.Platform.UI;
using ServerData.Configs;
using ServerData.Configs.Entities;
using ServiceEngine.Crashlytics;
using UI.Binding;
using UI.Entity;
using UI.HUD;
using UI.RelevantCurrencies;
using ZelkorEngine;
using ZelkorEngine.Testing;

namespace Selk.Client.Scenes;

/// <summary>
/// The renovation HUD showcase: the HUD, made by the HUD manager from its factory on the renovation mode's load and
/// bound to a view model of the scene's own (level 42, 3 of 5 lives refilling, 12 345 coins, 340 gems), under a
/// sample shop menu opened by the shop request, which lifts the coin counter above its dimmed underlay. A 100-coin
/// price is then charged: a coin lands every 0.1 s, taking 10 from the price and from the coins.
/// </summary>
internal sealed class HudScene : IClientScene
{
    /// <summary>The frame at which the shop is asked for.</summary>
    internal const int ShopFrame = 10;

    /// <summary>The frame at which the price's charge starts.</summary>
    internal const int ChargeFrame = 90;

    /// <summary>Seconds between two landing coins.</summary>
    internal const float LandingInterval = 0.1f;

    /// <summary>The coins that land for the price.</summary>
    internal const int Landings = 10;

    /// <summary>The price charged.</summary>
    internal const int Price = 100;

    internal static readonly Color SkyColor = new(0.42f, 0.70f, 0.82f);
    internal static readonly Color LevelColor = new(0.20f, 0.40f, 0.90f);
    internal static readonly Color LivesColor = new(0.70f, 0.15f, 0.25f);
    internal static readonly Color HeartColor = new(1f, 0.30f, 0.40f);
    internal static readonly Color PlusColor = new(0.25f, 0.75f, 0.30f);
    internal static readonly Color GemsColor = new(0.45f, 0.25f, 0.70f);
    internal static readonly Color CoinsColor = new(0.45f, 0.30f, 0.10f);
    internal static readonly Color CoinColor = new(1f, 0.80f, 0.15f);
    internal static readonly Color ShopColor = new(0.96f, 0.90f, 0.78f);
    internal static readonly Color ButtonColor = new(0.95f, 0.55f, 0.20f);

    /// <summary>The HUD's parts in reference units from the bottom-left (1890 × 900).</summary>
    internal static readonly Rect LevelRect = new(40f, 780f, 200f, 90f);
    /// <summary>
    /// Spans x 280 to 700. The parts placed inside are measured from this panel, and the rightmost,
    /// the plus button, ends at 340 + 70 = 410 of its 420 units.
    /// </summary>
    internal static readonly Rect LivesRect = new(280f, 780f, 420f, 90f);
    internal static readonly Rect GemsRect = new(1000f, 780f, 380f, 90f);
    /// <summary>
    /// Ends at 1430 + 420 = 1850, which leaves the same 40 units at the right of the 1890 width as
    /// the level panel leaves at the left.
    /// </summary>
    internal static readonly Rect CoinsRect = new(1430f, 780f, 420f, 90f);

    /// <summary>The bottom row's first slot and the stride between slots.</summary>
    internal static readonly Rect FirstButtonRect = new(40f, 30f, 120f, 120f);
    /// <summary>
    /// Measured from slot start to slot start: with buttons 120 wide, 150 leaves a gap of 30.
    /// </summary>
    internal const float ButtonStride = 150f;

    /// <summary>The shop's panel and its price.</summary>
    internal static readonly Rect ShopRect = new(345f, 120f, 1200f, 600f);
    /// <summary>
    /// Given in the menu's units, not the shop panel's. Its centre, 795 + 150 = 945, matches the
    /// panel's, 345 + 600, so a change to one rect must be carried to the other by hand.
    /// </summary>
    internal static readonly Rect PriceRect = new(795f, 260f, 300f, 110f);

    /// <summary>
    /// Used both to register the template and in the factory's bundle link; the two must stay equal
    /// for the link to name the template.
    /// </summary>
    private const string HudPath = "Huds/Renovation";
    private const string ShopPath = "Menus/HudSceneShop";

    /// <inheritdoc />
    public Color Background => SkyColor;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var world = context.World;
        SceneUi.Image(SceneUi.Stretched(SceneUi.Canvas("Sky", 0), "Sky"), SkyColor);
        // Passes the method itself, not a built HUD, so the template's objects come from whoever
        // invokes the delegate.
        world.Resources.RegisterTemplate(HudPath, BuildHud);
        world.Resources.RegisterTemplate(ShopPath, BuildShop);

        var menus = RoutedMenusSetup.Create(0.2f);
        // Ties the shop's menu id to the path registered above, so a request by id can lead to
        // BuildShop's template.
        menus.Manager.MenuReferences = [new CMenuManager.CMenuReference { Id = (int)UI.Menus.EMenuId.Shop, BundleLink = new CBundleLink(1, ShopPath) }];

        var hudManager = new GameObject("HudManager", withRectTransform: true).AddComponent<CGameModeHudManager>();
        var factory = new CGameModeHudFactory { _gameModeHudConfigs = [new CGameModeHudConfig { _id = EGameMode.Renovation, _template = new CBundleLink(1, HudPath) }] };
        // Kept in a local because the same clock is bound as the server time and given to the
        // driver; a second instance would let the two disagree. The user provider below is shared
        // in the same way.
        var clock = new HudSceneClock(world.Loop);
        var users = new CUserProvider();
        world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            // Only stores the binding lambda; it captures the locals above, and its bindings are
            // made when the installer calls it with a container.
            root.AddComponent<MenusShowcaseInstaller>().Bindings = c =>
            {
                menus.Bind(c, world, new ShowcaseGameModes(new CTovarnGameModeData()));
                c.Bind<CUserProvider>().FromInstance(users).AsSingle();
                c.Bind<IServerTime>().FromInstance(clock).AsSingle();
                c.Bind<CEntityConfigs>().FromInstance(CDesignTableBindings.CreateEntityConfigs()).AsSingle();
                c.Bind<IValueEntityPriceColorProvider>().FromInstance(new CEmptyValueEntityPriceColorProvider()).AsSingle();
                c.Bind<CGameModeHudFactory>().FromInstance(factory).AsSingle();
            };
            return root;
        });
        // The properties are set after AddComponent returns, so driver code that ran during that
        // call would still find them unset.
        var driver = new GameObject("Driver").AddComponent<HudSceneDriver>();
        driver.HudManager = hudManager;
        driver.Factory = factory;
        driver.Clock = clock;
        driver.Users = users;
        // Called after the project template is registered and the driver has its references, so
        // neither is missing from this call onward.
        CZelkorFrameworkInvoker.EnsureExistence(world);
    }

    /// <summary>The renovation HUD's template: level, lives, gems, the coin counter under its lifting shower, and the bottom row.</summary>
    private static GameObject BuildHud()
    {
        var root = new GameObject("RenovationHud", withRectTransform: true);
        // The cast relies on withRectTransform: true above; with a plain transform it would throw.
        var rect = SceneUi.Fill((RectTransform)root.Transform);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = 5;
        root.AddComponent<CanvasScaler>().MatchWidthOrHeight = CanvasScaler.MenuMatch;
        var hud = root.AddComponent<CRenovationHud>();
        hud._canvas = canvas;
        hud._graphicRaycaster = root.AddComponent<CGraphicRaycaster>();

        var level = Panel(rect, "Level", LevelRect, LevelColor);
        hud._levelLabel = SceneUi.Text(SceneUi.Stretched(level, "Number"), 56f, Color.White);

        var lives = Panel(rect, "Lives", LivesRect, LivesColor);
        var heart = Panel(lives, "Heart", new Rect(10f, 10f, 70f, 70f), HeartColor);
        var livesComponent = lives.GameObject.AddComponent<CBinderLivesComponent>();
        livesComponent._ownedAmountText = SceneUi.Text(SceneUi.Stretched(heart, "Count"), 48f, Color.White);
        // The countdown, the full text and the timer share one rect, 90 to 330 across the panel.
        // Nothing here hides any of them, so showing one at a time depends on the lives component
        // they are assigned to.
        livesComponent._countdownText = SceneUi.Text(SceneUi.Placed(lives, "Countdown", new Rect(90f, 10f, 240f, 70f)), 44f, Color.White);
        var full = SceneUi.Placed(lives, "Full", new Rect(90f, 10f, 240f, 70f));
        livesComponent._fullText = SceneUi.Text(full, 44f, Color.White);
        full.GameObject.AddComponent<CUiLocalizedText>().Key = "Hud.Lives.Full";
        var timer = SceneUi.Placed(lives, "Timer", new Rect(90f, 10f, 240f, 70f));
        // Takes the heart's exact rect and colour, so it stands in the same place as the heart and
        // its count.
        var infinity = Panel(lives, "Infinity", new Rect(10f, 10f, 70f, 70f), HeartColor);
        livesComponent._infinityIcon = infinity.GameObject.AddComponent<CUiComponentImage>();
        livesComponent._timeLeftText = SceneUi.Text(SceneUi.Stretched(timer, "TimeLeft"), 44f, Color.White);
        // Sits on the timer object, the parent of the time-left text, so the group and its text
        // share one branch.
        livesComponent._timerGroup = timer.GameObject.AddComponent<CUiComponentGraphicGroup>();
        var plus = Panel(lives, "Plus", new Rect(340f, 10f, 70f, 70f), PlusColor);
        livesComponent._plusButton = plus.GameObject.AddComponent<CUiButton>();
        // The plus sign is two white images centred on one point: a 44 × 12 bar and a 12 × 44
        // post.
        var cross = SceneUi.Stretched(plus, "Cross");
        SceneUi.Image(SceneUi.Centred(cross, "Bar", Vector2.Zero, new Vector2(44f, 12f)), Color.White);
        SceneUi.Image(SceneUi.Centred(cross, "Post", Vector2.Zero, new Vector2(12f, 44f)), Color.White);
        hud._lives = livesComponent;

        hud._visualCurrencyComponent = Counter(rect, "Gems", GemsRect, GemsColor, new Color(0.70f, 0.90f, 1f));
        // Stretched over the whole HUD, so CoinsRect keeps its meaning in HUD units although the
        // coins have a parent of their own.
        var currencies = SceneUi.Stretched(rect, "Currencies");
        hud._hardCurrencyComponent = Counter(currencies, "Coins", CoinsRect, CoinsColor, CoinColor);
        hud._hardCurrencyComponent.GameObject.AddComponent<CanvasGroup>();
        hud._hardCurrencyComponent.GameObject.AddComponent<CUiComponentCanvasGroup>();

        var row = SceneUi.Stretched(rect, "BottomRow");
        var layout = row.GameObject.AddComponent<CTovarnHudBottomButtonsLayout>();
        layout._stride = ButtonStride;
        foreach (var name in new[] { "A", "B", "C" })
        {
            // The three buttons are given the same rect and would overlap as placed; spacing them
            // is left to the row's layout and its stride.
            var button = Panel(row, name, FirstButtonRect, ButtonColor);
            // Only B is locked, which puts a locked button between two unlocked ones.
            button.GameObject.AddComponent<HudSceneBottomButton>().Unlocked = name != "B";
        }

        return root;
    }

    /// <summary>The sample shop: a light panel with its title and a coin price that is charged.</summary>
    private static GameObject BuildShop()
    {
        var root = new GameObject("HudSceneShop", withRectTransform: true);
        var rect = SceneUi.Fill((RectTransform)root.Transform);
        root.AddComponent<Canvas>();
        root.AddComponent<CGraphicRaycaster>();
        root.AddComponent<CanvasGroup>();
        root.AddComponent<CCanvasMenuActivator>();
        var menu = root.AddComponent<HudSceneShopMenu>();
        menu.Strategies = [new CBlendMenuStrategy { OpenAnim = new(CBlendMenuStrategy.CMenuAnim.Rising(), 0.2f) }];
        var panel = Panel(rect, "Panel", ShopRect, ShopColor);
        // Measured inside the panel: it covers heights 470 to 570 of 600, leaving 30 units above
        // the title.
        var title = SceneUi.Placed(panel, "Title", new Rect(0f, 470f, ShopRect.Width, 100f));
        SceneUi.Text(title, 64f, new Color(0.35f, 0.20f, 0.10f));
        title.GameObject.AddComponent<CUiLocalizedText>().Key = "ShopMenu.Title";

        // The parent is the menu's root, not the panel, because PriceRect is in root units; under
        // the panel it would shift by the panel's own offset of 345 and 120.
        var price = Panel(rect, "Price", PriceRect, CoinsColor);
        var coin = Panel(price, "Coin", new Rect(15f, 15f, 80f, 80f), CoinColor);
        var visual = price.GameObject.AddComponent<CUiValueEntityPriceVisual>();
        // Starts at 100, clear of the coin, which ends at 15 + 80 = 95, and stops at 290 of the
        // price's 300 units.
        visual.Amount = SceneUi.Text(SceneUi.Placed(price, "Amount", new Rect(100f, 10f, 190f, 90f)), 60f, Color.White);
        var chargeable = price.GameObject.AddComponent<CUiChargeablePriceVisual>();
        chargeable.Price = visual;
        chargeable.InputLock = false;
        // The coin icon, not the whole price panel, is the target.
        chargeable.JumpTarget = coin;
        menu.Price = chargeable;
        return root;
    }

    /// <summary>A counter panel with its icon and amount, carried by an owned-entity binder component.</summary>
    private static CBinderOwnedEntityComponent Counter(RectTransform parent, string name, Rect place, Color panelColor, Color iconColor)
    {
        var panel = Panel(parent, name, place, panelColor);
        Panel(panel, "Icon", new Rect(10f, 10f, 70f, 70f), iconColor);
        var counter = panel.GameObject.AddComponent<CBinderOwnedEntityComponent>();
        // The width follows the panel: 90 units go to the icon side and 10 stay free at the right,
        // so the gems' 380 gives 280 and the coins' 420 gives 320.
        counter._ownedAmountText = SceneUi.Text(SceneUi.Placed(panel, "Amount", new Rect(90f, 5f, place.Width - 100f, 80f)), 56f, Color.White);
        return counter;
    }

    private static RectTransform Panel(RectTransform parent, string name, Rect place, Color color)
    {
        // The returned rect carries the image and also serves as parent for nested parts, so
        // callers can add a button or binder component to the same object.
        var rect = SceneUi.Placed(parent, name, place);
        SceneUi.Image(rect, color);
        return rect;
    }
}
