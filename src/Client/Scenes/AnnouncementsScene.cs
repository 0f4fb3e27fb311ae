/*
 * Builds a HUD with two buttons and two popup windows, wires the services they need and leaves the
 * playing to AnnouncementsSceneDriver. Build makes the bus, user, configs and menus as plain
 * objects, and the project context's template captures them so that its bindings hand the same
 * instances to the container. The driver resolves the bus, user provider and episode configs from
 * that container when it starts, so the template has to be registered by then.
 */
using System.Numerics;
using Application.BaseConfigs;
using Application.GameModeData;
using Application.Tutorial;
using Application.User;
using Infrastructure.LazyStartupQueue;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using UI.Configs;
using UI.Menus;
using UI.Menus.RestoreEpisode;
using UI.Tutorial;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Testing;

namespace Selk.Client.Scenes;

/// <summary>
/// The renovation HUD's announcements: three newly available tasks pop up as stacked cards and fly one by one to
/// the restore-episode button, while the card of a finished episode rises beside them and flies to the
/// my-renovations button; then the beat-levels page of the tutorial screen plays its clip.
/// </summary>
internal sealed class AnnouncementsScene : IClientScene
{
    /// <summary>Where the task cards' stack stands, from the bottom-left in reference units.</summary>
    internal static readonly Vector2 TasksOrigin = new(360f, 420f);

    /// <summary>Where the new-episode card appears.</summary>
    internal static readonly Vector2 EpisodeOrigin = new(1440f, 420f);

    /// <summary>The restore-episode button's colour; the flight of every task card ends on it.</summary>
    internal static readonly Color RestoreButtonColor = new(0.95f, 0.55f, 0.15f);

    /// <summary>The my-renovations button's colour.</summary>
    internal static readonly Color RenovationsButtonColor = new(0.30f, 0.65f, 0.35f);

    /// <summary>The backdrop.</summary>
    internal static readonly Color SkyColor = new(0.42f, 0.70f, 0.82f);

    /// <summary>
    /// Serves both as the template's key in the world's resources and as the asset path in the menu
    /// reference, so both uses must stay equal.
    /// </summary>
    private const string ScreenPath = "Menus/TutorialScreen";

    /// <inheritdoc />
    public Color Background => SkyColor;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var world = context.World;
        SceneUi.Image(SceneUi.Stretched(SceneUi.Canvas("Sky", 0), "Sky"), SkyColor);
        var hud = SceneUi.Canvas("Hud", 5);
        // Placed relative to the card origin, so moving TasksOrigin moves the button too: (360,
        // 420) + (0, -130) puts its centre at (360, 290).
        SceneUi.Image(Button(hud, "RestoreButton", TasksOrigin + new Vector2(0f, -130f)), RestoreButtonColor);
        SceneUi.Image(Button(hud, "RenovationsButton", EpisodeOrigin + new Vector2(-80f, -170f)), RenovationsButtonColor);
        var sounds = hud.GameObject.AddComponent<CPopupAudioHandler>();
        var tasks = Window(hud, "TaskPopups", TasksOrigin, AnnouncementTemplates.TaskCard);
        var taskWindow = tasks.Window.AddComponent<CRestoreEpisodeTaskPopupWindow>();
        taskWindow.TasksContainer = tasks.Container;
        var episode = Window(hud, "EpisodePopup", EpisodeOrigin, AnnouncementTemplates.EpisodeCard);
        var episodeWindow = episode.Window.AddComponent<CNewEpisodePopupWindow>();
        episodeWindow.TasksContainer = episode.Container;
        world.Resources.RegisterTemplate(ScreenPath, AnnouncementTemplates.TutorialScreen);

        var menus = RoutedMenusSetup.Create(0.2f);
        menus.Manager.MenuReferences = [new CMenuManager.CMenuReference { Id = (int)EMenuId.TutorialScreen, BundleLink = new CBundleLink(1, ScreenPath) }];
        var bus = new CRootEventBus();
        var cts = new ShowcaseCtsProvider();
        var logger = new CLogger(new CPlatformLogSink(world.Log));
        var users = new ShowcaseUser(bus, cts, logger);
        // Comes before anything is taken from users.Container: the hit builder and the episode
        // configs below are both resolved from it.
        users.Build(Player());
        var bundles = new CResourceTemplateBundles(world) { Sprites = new RestoreSceneSprites().Load };
        var configs = CResourceConfigsContent.Create();
        configs.Construct();
        var hits = users.Container.Resolve<Application.ServerHitter.CHitBuilder>();
        var variables = new CGlobalVariablesHandler(users.Provider, hits);
        // Registers a factory, not an object: the root and its bindings are made when the resource
        // is asked for. The lambda closes over the locals above, so the container shares them
        // instead of making its own.
        world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<MenusShowcaseInstaller>().Bindings = c =>
            {
                // The bus is handed over through this call; no binding below names IEventBus, yet
                // the driver resolves it from this container.
                menus.Bind(c, world, new ShowcaseGameModes(new CTovarnGameModeData()), bus, bundles, cts);
                c.Bind<CUserProvider>().FromInstance(users.Provider).AsSingle();
                c.Bind<CEpisodeConfigs>().FromInstance(users.Container.Resolve<CEpisodeConfigs>()).AsSingle();
                c.Bind<CResourceConfigs>().FromInstance(configs).AsSingle();
                c.Bind<Application.ServerHitter.CHitBuilder>().FromInstance(hits).AsSingle();
                c.Bind<ILazyStartupQueue>().FromInstance(new ShowcaseStartupQueue()).AsSingle();
                c.Bind<CPopupAudioHandler>().FromInstance(sounds).AsSingle();
                c.Bind<IAudioManager>().FromInstance(root.AddComponent<CAudioManager>()).AsSingle();
                c.Bind<ILogger>().FromInstance(logger).AsSingle();
                c.Bind<CGlobalVariablesTutorialScreenHandler>().FromInstance(new CGlobalVariablesTutorialScreenHandler(variables, users.Provider, logger)).AsSingle();
                c.Bind<CTutorialScreenContentsConfig>().FromInstance(Contents()).AsSingle();
            };
            return root;
        });
        var driver = new GameObject("Driver").AddComponent<AnnouncementsSceneDriver>();
        // Only the task window is passed on, because the driver calls its methods directly and
        // asks for the episode card by a command over the bus. The driver's first step waits while
        // this is null.
        driver.TaskWindow = taskWindow;
        CZelkorFrameworkInvoker.EnsureExistence(world);
    }

    /// <summary>
    /// Turns a centre into the bottom-left corner of a 120-unit square: (360, 290) gives a
    /// rectangle from (300, 230) to (420, 350).
    /// </summary>
    private static RectTransform Button(RectTransform hud, string name, Vector2 centre) =>
        SceneUi.Placed(hud, name, new Rect(centre.X - 60f, centre.Y - 60f, 120f, 120f));

    /// <summary>
    /// Puts the view provider on the window's own object and returns that object, so that the
    /// caller adds the popup component beside the provider and gives it the container.
    /// </summary>
    private static (GameObject Window, RectTransform Container) Window(RectTransform hud, string name, Vector2 origin, Func<RectTransform, GameObject> card)
    {
        var window = SceneUi.Stretched(hud, name);
        var container = SceneUi.Child(window, "Container");
        // With both anchors on the parent's bottom-left corner the anchored position is a plain
        // offset from it, and the zero size delta below makes the container a point.
        container.AnchorMin = container.AnchorMax = Vector2.Zero;
        container.AnchoredPosition = origin;
        container.SizeDelta = Vector2.Zero;
        window.GameObject.AddComponent<CPooledViewItemProvider>().Template = card(window);
        return (window.GameObject, container);
    }

    /// <summary>
    /// The driver's signal names BeatLevels, so that content needs its entry here: three parts,
    /// each pairing a text key with a bundle link, and a bottom text key.
    /// </summary>
    private static CTutorialScreenContentsConfig Contents() => new()
    {
        _contents =
        [
            new(ETutorialScreenContent.BeatLevels,
            [
                new("TutorialScreen.BeatLevels.Part1", new CBundleLink(1, "Tutorial/BeatLevels/1")),
                new("TutorialScreen.BeatLevels.Part2", new CBundleLink(1, "Tutorial/BeatLevels/2")),
                new("TutorialScreen.BeatLevels.Part3", new CBundleLink(1, "Tutorial/BeatLevels/3")),
            ], "TutorialScreen.BeatLevels.Bottom"),
        ],
    };

    /// <summary>
    /// Episode02 takes its completed tasks from RestoreScene.Done, so a change to that list changes
    /// this player too. Episode01 lists only NewEpisode as completed; the driver finds the
    /// completion task it announces in the episode configs, not here.
    /// </summary>
    private static CUserDto Player() => new()
    {
        Progress = new CProgressDto(30, 29, []),
        ValueEntities = new COwnedValueEntitiesDto([new CConsumableOwnedValueEntityDto(EValueEntity.VisualCurrency, 500), new CLiveOwnedValueEntityDto(EValueEntity.Live, 5, null)]),
        Identification = new CIdentificationDto("showcase", "SHOW", null, null),
        Unlocks = new CFeatureUnlocksDto(6, 12, 30, 4, 20),
        Episodes = new CEpisodesDto(
            [
                new CEpisodeDto(EEpisodeId.Episode01, true, 1, new CConsumableValueEntityDto(EValueEntity.VisualCurrency, 100), [new CCompletedEpisodeTaskDto(EEpisodeTaskId.NewEpisode)], []),
                new CEpisodeDto(EEpisodeId.Episode02, true, 2, new CConsumableValueEntityDto(EValueEntity.VisualCurrency, 4000), [.. RestoreScene.Done.Select(id => (ICompletedEpisodeTaskDto)new CCompletedEpisodeTaskDto(id))], []),
            ],
            EEpisodeId.Episode02,
            EEpisodeId.Episode03),
        GlobalVariables = new CGlobalVariablesDto([]),
    };
}
