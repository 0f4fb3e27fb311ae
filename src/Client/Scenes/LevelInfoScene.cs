using System.Numerics;
using Application.Configs;
using Application.GameModes;
using Application.User;
using Infrastructure.LiveEvents;
using Selk.LocalServer.Levels;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ServerData;
using ServerData.Configs;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Entities;
using ServerData.Configs.LiveEvents;
using ServerData.Configs.WinStreak;
using ServerData.Dto;
using ServerData.ValueEntities;
using ServiceEngine.Analytics;
using UI.Dialogs;
using UI.Entity;
using UI.General;
using UI.Menus;
using UI.Menus.LevelInfo;
using UI.Menus.SuperFlashes;
using UI.Rewards;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.Client.Scenes;

/// <summary>
/// The level-info showcase for a player at level 35 (a hard level) on a win streak of 2 with super flashes at 7 of
/// 10: the level-info menu (a counted, a "+" and a locked pre-booster, the win-streak panel and the racing banner),
/// then the super-flashes menu, then the not-enough-coins dialog. Every part works with the mouse: the tray icon
/// opens the super-flashes menu, its Play and the dialog's Continue open the level-info menu, and Play starts the
/// level (the showcase activates the level's mode, which closes the menu).
/// </summary>
internal sealed class LevelInfoScene : IClientScene
{
    /// <summary>The player's level: a hard goods-sort level (flash, clock and star-multiplier pre-boosters).</summary>
    internal const int PlayerLevel = 35;

    /// <summary>The player's win streak.</summary>
    internal const int WinStreak = 2;

    /// <summary>The player's super-flashes tier.</summary>
    internal const int SuperFlashesTier = 7;

    /// <summary>Flash pre-boosters owned.</summary>
    internal const int OwnedFlashes = 2;

    /// <summary>Frames at which the script acts: the level-info menu, the super-flashes menu, the dialog.</summary>
    internal const int LevelInfoFrame = 2;

    /// <inheritdoc cref="LevelInfoFrame"/>
    internal const int SuperFlashesFrame = 70;

    /// <inheritdoc cref="LevelInfoFrame"/>
    internal const int DialogFrame = 140;

    /// <summary>Frames by which each step is shown settled, for screenshots.</summary>
    internal const int LevelInfoShownFrame = 50;

    /// <inheritdoc cref="LevelInfoShownFrame"/>
    internal const int SuperFlashesShownFrame = 120;

    /// <inheritdoc cref="LevelInfoShownFrame"/>
    internal const int DialogShownFrame = 190;

    /// <summary>The home behind the menus.</summary>
    internal static readonly Color SkyColor = new(0.45f, 0.72f, 0.85f);

    /// <summary>The ground behind the menus.</summary>
    internal static readonly Color GroundColor = new(0.55f, 0.78f, 0.40f);

    /// <summary>The banner's face.</summary>
    internal static readonly Color BannerColor = new(0.95f, 0.50f, 0.10f);

    /// <summary>The tray icon's place, from the bottom-left.</summary>
    internal static readonly Rect TrayRect = new(1690f, 760f, 170f, 110f);

    private const string LevelInfoPath = CLevelInfoMenuTemplateBuilder.TemplatePath;
    private const string SuperFlashesPath = CSuperFlashesMenuTemplateBuilder.TemplatePath;
    private const string OverlayDialogPath = "Menus/InGameOverlayDialog";
    private const float FadeSeconds = 0.2f;

    /// <inheritdoc />
    public Color Background => SkyColor;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var world = context.World;
        SceneUi.Landscape(SkyColor, GroundColor);
        world.Resources.RegisterTemplate(LevelInfoPath, LevelInfoTemplate);
        world.Resources.RegisterTemplate(SuperFlashesPath, CSuperFlashesMenuTemplateBuilder.Build);
        Startup.StartupDialogs.Menu<CMenuIngameOverlayDialog>(world, OverlayDialogPath, CNotEnoughCoinsDialogTemplateBuilder.PartSize, FadeSeconds);
        var contents = Startup.StartupDialogs.Contents(world);
        var buttons = Startup.StartupDialogs.Buttons(world);

        var menus = RoutedMenusSetup.Create(FadeSeconds);
        menus.Manager.MenuReferences =
        [
            Reference(EMenuId.LevelInfoTovarn, LevelInfoPath),
            Reference(EMenuId.SuperFlashes, SuperFlashesPath),
            Reference(EMenuId.InGameOverlayDialog, OverlayDialogPath),
        ];

        var bus = new CRootEventBus();
        var cts = new ShowcaseCtsProvider();
        var users = new ShowcaseUser(bus, cts, new CLogger(new CPlatformLogSink(world.Log)));
        users.Build(Player(users.Time.GetTimestampInMs()));
        var entities = CDesignTableBindings.CreateEntityConfigs();
        var modes = new CGameModeManager(users.Provider, bus, users.Time);
        modes.Initialize();
        var activation = new CPreBoosterActivationHandler(bus, users.Provider, entities, users.Time);
        activation.Initialize();
        var superFlashes = new CSuperFlashesHandler(users.Provider, bus, new ShowcaseStartupQueue());
        superFlashes.Initialize();

        world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<MenusShowcaseInstaller>().Bindings = c =>
            {
                menus.Bind(c, world, modes, bus);
                c.Bind<CUserProvider>().FromInstance(users.Provider).AsSingle();
                c.Bind<Application.Time.IServerTime>().FromInstance(users.Time).AsSingle();
                c.Bind<CEntityConfigs>().FromInstance(entities).AsSingle();
                c.Bind<CTripleMatchConfig>().AsSingle();
                c.Bind<CGoodsSortConfig>().AsSingle();
                c.Bind<CWinStreakConfig>().AsSingle();
                c.Bind<CLiveEventsConfig>().AsSingle();
                c.Bind<CDebugConfig>().FromInstance(new CDebugConfig()).AsSingle();
                c.Bind<CPreBoosterActivationHandler>().FromInstance(activation).AsSingle();
                c.Bind<CGameModePreBoosterProvider>().AsSingle();
                c.Bind<CSuperFlashesHandler>().FromInstance(superFlashes).AsSingle();
                c.Bind<CSuperFlashesAnalytics>().FromInstance(new CSuperFlashesAnalytics(new CNullAnalytics())).AsSingle();
                c.Bind<CLiveEventAnalytics>().FromInstance(new CLiveEventAnalytics(new CNullAnalytics())).AsSingle();
                c.Bind<CUiGlobalsConfig>().FromInstance(new CUiGlobalsConfig { GrayscaleMaterial = CMenuTemplateParts.GrayscaleMaterial() }).AsSingle();
                c.Bind<IAudioManager>().FromInstance(new GameObject("Audio").AddComponent<CAudioManager>()).AsSingle();
                c.Bind<Infrastructure.Startup.IFirstTimeUserExperienceFlow>().FromInstance(new Infrastructure.Startup.CFirstTimeUserExperienceFlow(new CNullAnalytics())).AsSingle();
                c.Bind<CCurrencyParticlesManager>().AsSingle();
                c.Bind<CDialogContentFactory>().FromInstance(contents).AsSingle();
                c.Bind<CDialogButtonsFactory>().FromInstance(buttons).AsSingle();
            };
            return root;
        });

        var hud = SceneUi.Canvas("Hud", 5);
        hud.GameObject.AddComponent<CGraphicRaycaster>();
        var driver = new GameObject("Driver").AddComponent<LevelInfoSceneDriver>();
        driver.Hud = hud;
        driver.TrayTemplate = TrayTemplate();
        driver.Activation = activation;
        CZelkorFrameworkInvoker.EnsureExistence(world);
    }

    // A player at level 35 who has done the flash and clock pre-booster tutorials but not the star multiplier's,
    // owns two flashes and no clocks, holds a win streak of 2, super flashes at 7 and a running racing event.
    private static CUserDto Player(long now) => new()
    {
        Progress = new CProgressDto
        {
            Level = PlayerLevel,
            CompletedLevel = PlayerLevel - 1,
            CompletedTutorials = [new CCompletedTutorialDto(ETutorialType.MultiFlashPreBooster, 1), new CCompletedTutorialDto(ETutorialType.ClockPreBooster, 1), new CCompletedTutorialDto(ETutorialType.WinStreak, 1)],
        },
        NextLevels = new CNextLevelsDto([new LevelGenerator().Generate(PlayerLevel)]),
        ValueEntities = new COwnedValueEntitiesDto(
        [
            new CConsumableOwnedValueEntityDto(EValueEntity.FlashPreBooster, OwnedFlashes),
            new CConsumableOwnedValueEntityDto(EValueEntity.ClockPreBooster, 0),
            new CConsumableOwnedValueEntityDto(EValueEntity.VisualCurrency, 40),
            new CLiveOwnedValueEntityDto(EValueEntity.Live, 5, null),
        ]),
        Identification = new CIdentificationDto("showcase", "SHOW", null, null),
        Unlocks = new CFeatureUnlocksDto(6, 12, 30, 4, 20),
        WinStreak = new CWinStreakDto(WinStreak),
        SuperFlashes = new CSuperFlashesDto(SuperFlashesTier),
        LiveEvents = new CLiveEventsDto(
            [new CLiveEventDto(ELiveEventId.Racing, 1, 1, false, now + (24L * 3_600_000), 0, 0, now, [], new CRacingLiveEventDto([], 0, 0, [], 1, null, null))],
            []),
    };

    private static CMenuManager.CMenuReference Reference(EMenuId id, string path) => new() { Id = (int)id, BundleLink = new CBundleLink(1, path) };

    // The menu's template with the showcase's banner in its strip.
    private static GameObject LevelInfoTemplate()
    {
        var root = CLevelInfoMenuTemplateBuilder.Build();
        var strip = (RectTransform)root.GetComponentInChildren<CLiveEventBanners>(true)!.Transform;
        var rect = CUiTemplateParts.Fill(CUiTemplateParts.Child(strip, "RacingBanner"));
        var banner = rect.GameObject.AddComponent<ShowcaseLiveEventBanner>();
        var active = CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Active"));
        CUiTemplateParts.Image(active, BannerColor);
        CUiTemplateParts.Text(CUiTemplateParts.Fill(CUiTemplateParts.Child(active, "Text")), 48f, Color.White).GameObject.AddComponent<CUiLocalizedText>().Key = "LevelInfoMenu.Banner.Racing";
        var inactive = CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Inactive"));
        CUiTemplateParts.Image(inactive, new Color(0.6f, 0.6f, 0.6f));
        banner.Active = active.GameObject;
        banner.Inactive = inactive.GameObject;
        banner.Button = rect.GameObject.AddComponent<CUiButton>();
        return root;
    }

    // The super-flashes tray icon: the tier out of 10 over its icon.
    private static GameObject TrayTemplate()
    {
        var rect = (RectTransform)new GameObject("SuperFlashesTrayIcon", withRectTransform: true).Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = TrayRect.Position;
        rect.SizeDelta = TrayRect.Size;
        CUiTemplateParts.Image(rect, new Color(0.16f, 0.14f, 0.30f));
        rect.GameObject.AddComponent<CUiButton>();
        var tray = rect.GameObject.AddComponent<CSuperFlashesTrayIcon>();
        var icon = CUiTemplateParts.Centred(rect, "Icon", new Vector2(-45f, 0f), new Vector2(70f, 70f));
        CUiTemplateParts.Image(icon, Color.White).Sprite = CUiTemplateParts.SolidSprite(CSuperFlashesMenuTemplateBuilder.SegmentColor);
        icon.GameObject.AddComponent<CUiComponentImage>();
        var swapper = icon.GameObject.AddComponent<CUiSpriteSwapper>();
        swapper.Sprites = [CUiTemplateParts.SolidSprite(CSuperFlashesMenuTemplateBuilder.SegmentColor), CUiTemplateParts.SolidSprite(new Color(1f, 1f, 0.6f))];
        tray._iconRect = icon;
        tray._iconSwapper = swapper;
        tray._text = CUiTemplateParts.Text(CUiTemplateParts.Centred(rect, "Tier", new Vector2(35f, 0f), new Vector2(100f, 60f)), 40f, Color.White);
        tray._particleSource = icon;
        tray._particleSplashHandler = rect.GameObject.AddComponent<CSuperFlashesParticleSplashHandler>();
        return rect.GameObject;
    }
}
