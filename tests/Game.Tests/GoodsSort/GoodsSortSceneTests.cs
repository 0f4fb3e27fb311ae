/*
 * Loads the real goods-sort scene into a headless world and checks its camera, its container
 * bindings and its item factory. The constructor starts the framework and fills the project
 * container; this has to come before Load, because the scene's objects take their services from
 * there. Load registers and loads the scene, then returns its installer and container. xUnit makes
 * a new instance per test, so each one has its own world and pump.
 */
using System.Numerics;
using Application.BaseConfigs;
using Application.Cameras;
using Application.GameModeData;
using Application.GameModes;
using Application.GameModes.GoodsSort;
using Application.User;
using Game.Tests.GameModes;
using Infrastructure.ZelkorFramework;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Drops;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;
using ZelkorEngine;
using ZelkorEngine.Testing;

namespace Game.Tests.GoodsSort;

/// <summary>The goods-sort scene built in code and loaded under its config's name, with looks from a test bundle manager.</summary>
public sealed class GoodsSortSceneTests
{
    /// <summary>
    /// The level gives this look to item _4; the template path and the expected error message are
    /// both made from it.
    /// </summary>
    private const EGoodsSortItemVisualId Look = EGoodsSortItemVisualId.WaterBottleBlue;

    private readonly TestFramePump _pump = new();
    private readonly World _world;
    private readonly CResourceConfigs _configs = CResourceConfigsContent.Create();

    public GoodsSortSceneTests()
    {
        _configs.Construct();
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        // The project context is found by its resource path, so the template must be registered
        // before the framework is started below.
        _world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            return root;
        });
        var framework = CZelkorFrameworkInvoker.EnsureExistence(_world);
        _pump.Step();
        var project = framework.ProjectContainer;
        var bus = new CRootEventBus();
        // The same bus is bound under its class and its interface, so senders and listeners meet
        // whichever type they ask for.
        project.BindInstance(bus);
        project.BindInstance<IEventBus>(bus);
        var cts = new TestLevelCts();
        project.BindInstance<ICtsProvider>(cts);
        project.BindInstance<ServiceEngine.Ads.IAdsManager>(new ServiceEngine.Ads.CNullAdsManager());
        project.Bind<IFrameworkComponentProcessor>().To<CFrameworkComponentProcessor>().AsSingle();
        // Bundles are served from the world's registered templates, so an item look can be loaded
        // only if its path is registered below.
        project.BindInstance<IBundleManager>(new CResourceTemplateBundles(_world));
        project.BindInstance(_configs);
        project.BindInstance(new CUserProvider());
        project.BindInstance(ServerData.Configs.CDesignTableBindings.CreateEntityConfigs());
        var events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        project.BindInstance(events);
        new LevelStartServices(new CUserProvider(), bus, events, cts).Bind(project);
        project.BindInstance<ZelkorEngine.Logger.ILogger>(new ZelkorEngine.Logger.CLogger());
        project.BindInstance<ITranslation>(new Menus.RestoreEpisode.FormatTranslation());
        project.BindInstance<ServiceEngine.Analytics.IAnalytics>(new User.RecordingAnalytics());
        // One shelf with a single _4 is enough: the tests ask the factory for items directly and
        // don't play the level.
        var level = GameModeDataFixture.GoodsSort(itemShelves: [new CItemShelf([EGoodsSortItemId._4], EItemShelfType.Common)], manualItemVisuals: [new SManualItemVisual(EGoodsSortItemId._4, Look)]);
        project.BindInstance<IGameModeManager>(new FixedGoodsSortMode(level));
        // Just these two looks get a template. Each turn of the loop has its own path variable, so
        // each template function keeps the right path although it runs later.
        foreach (var path in new[] { ItemAssetsPath(Look.ToString()), ItemAssetsPath("GoodsSortSpecialInfinityEventItem") })
        {
            _world.Resources.RegisterTemplate(path, () => CGoodsSortItemTemplateBuilder.Build(path, Mesh.CreatePrimitive(PrimitiveShape.Cube), new Material(Shader.Find("Standard")) { Color = Color.White }));
        }
    }

    private static string ItemAssetsPath(string name) => $"Items/{name}";

    private (CGoodsSortInstaller Installer, DiContainer Container) Load()
    {
        // Registering comes first, since the scene is then loaded by the name in its config.
        // Additive loading keeps the blank scene.
        CGoodsSortSceneBuilder.Register(_world, _configs);
        var scene = _world.Scenes.LoadScene(_configs.Scenes.GetConfig(ESceneId.GoodsSort)!.SceneName, LoadSceneMode.Additive);
        _pump.Step();
        // Single makes the load fail unless exactly one root object carries an installer.
        var installer = scene.GetRootGameObjects().Select(r => r.GetComponent<CGoodsSortInstaller>()).Single(i => i is not null)!;
        return (installer, installer.GameObject.GetComponent<SceneContext>()!.Container);
    }

    [Fact]
    public void The_scene_has_an_orthographic_board_camera_looking_along_z_from_the_viewer_with_its_fit_and_culling()
    {
        var (installer, container) = Load();

        var camera = installer._gameCameraProvider!.Camera;
        Assert.True(camera.Orthographic);
        // A negative z together with a forward of +Z means the camera stands in front of the board
        // and looks into it.
        Assert.True(camera.Transform.Position.Z < 0f);
        Assert.Equal(Vector3.UnitZ, camera.Transform.Forward);
        Assert.NotNull(camera.GetComponent<CGoodsSortCameraFitter>());
        Assert.NotNull(camera.GetComponent<CGoodsSortCullMatrix>());
        Assert.Equal(4.65f, camera.OrthographicSize, 3);
        // The container must hand out the components that stand in the scene; a second camera
        // provider or factory would lack the scene's set-up.
        Assert.Same(installer._gameCameraProvider, container.Resolve<ICameraProvider>());
        Assert.Same(installer._itemFactory, container.Resolve<CGoodsSortItemFactory>());
        // Drag states are new on each resolve because they belong to one item, while the factory
        // that makes them is single.
        Assert.NotSame(container.Resolve<CItemStateDrag>(), container.Resolve<CItemStateDrag>());
        Assert.Same(container.Resolve<CItemStateFactory>(), container.Resolve<CItemStateFactory>());
        Assert.NotNull(container.Resolve<CGoodsSortItemChangeVisualHandler>());
        // The level data is there as soon as the scene is loaded; no activation signal has been
        // sent.
        Assert.NotNull(container.Resolve<CGoodsSortGameMode>().GameModeData);
    }

    [Fact]
    public void The_factory_makes_items_from_the_template_with_the_levels_look_in_the_temporary_cache_and_specials_by_their_own_look()
    {
        var (installer, _) = Load();
        var factory = installer._itemFactory!;

        var item = factory.Create(new CVirtualItem(EGoodsSortItemId._4));
        var special = factory.Create(new CVirtualItem(EGoodsSortItemId.InfinityEventItem));

        // The result is a copy, placed beside the template under the same parent, with its look as
        // a child at the item's origin.
        Assert.NotSame(factory.ItemTemplate, item);
        Assert.Same(factory.ItemTemplate!.Transform.Parent, item.Transform.Parent);
        Assert.Same(item.Transform, item.ItemVisual!.Transform.Parent);
        Assert.Equal(Vector3.Zero, item.ItemVisual.Transform.LocalPosition);
        // Half the height of the one-unit cube that serves as the look.
        Assert.Equal(new Vector3(0f, 0.5f, 0f), item.GetItemOffset());
        Assert.False(item.IsSpecialItem);
        Assert.NotNull(item.StateHandler);
        Assert.NotNull(item.GetComponent<CGoodsSortItemLayerSetter>());
        Assert.True(special.IsSpecialItem);
        Assert.Equal(EGoodsSortItemId.InfinityEventItem, special.VirtualItem.ItemId);
        // Only the start of the name is compared, which leaves room for a suffix added when the
        // template is copied.
        Assert.StartsWith(ItemAssetsPath(Look.ToString()), item.ItemVisual.Name, StringComparison.Ordinal);
        Assert.StartsWith(ItemAssetsPath("GoodsSortSpecialInfinityEventItem"), special.ItemVisual!.Name, StringComparison.Ordinal);

        var handler = installer.GameObject.GetComponent<SceneContext>()!.Container.Resolve<CGoodsSortItemChangeVisualHandler>();
        // The old look is kept here because the call replaces ItemVisual. The item id stays _4, so
        // this also shows that the look is made anew even when the kind is the same.
        var old = item.ItemVisual;
        handler.ChangeItemVisual(item, EGoodsSortItemId._4);
        // Gives the destruction of the old look a frame to take effect.
        _pump.Step();
        Assert.False(EngineObject.IsAlive(old));
        Assert.NotSame(old, item.ItemVisual);
    }

    [Fact]
    public void A_look_missing_from_the_configs_fails_naming_the_item_and_the_look()
    {
        var (_, container) = Load();
        // Only the hand-made factory gets these empty configs. The game mode still comes from the
        // loaded scene, so the look of _4 can be worked out and only the config lookup fails.
        var empty = new CResourceConfigs();
        empty.Construct();
        var factory = new GameObject("factory").AddComponent<CGoodsSortItemFactory>();
        factory.Inject(new CGoodsSortItemTypeProvider(), container.Resolve<CGoodsSortGameMode>(), container.Resolve<CZelkorInstantiator>(), empty, new CUserProvider());

        var standard = Assert.Throws<InvalidOperationException>(() => factory.Create(new CVirtualItem(EGoodsSortItemId._4)));
        var special = Assert.Throws<InvalidOperationException>(() => factory.Create(new CVirtualItem(EGoodsSortItemId.Flash)));

        // A standard item's look comes from the level, so the message names both _4 and the
        // level's look; for a special item the look has the item's own name.
        Assert.Equal($"No goods-sort item config for item _4 (look {Look})", standard.Message);
        Assert.Equal("No special goods-sort item config for item Flash (look Flash)", special.Message);
    }

    /// <summary>
    /// An event with its own item gives that look. None and null both fall back to the second
    /// argument, here InfinityEventItem.
    /// </summary>
    [Theory]
    [InlineData(EInfinityEventId.ItalianCoffee, EGoodsSortItemId.InfinityEventItalianCoffee)]
    [InlineData(EInfinityEventId.FashionShow, EGoodsSortItemId.InfinityEventFashionShow)]
    [InlineData(EInfinityEventId.None, EGoodsSortItemId.InfinityEventItem)]
    [InlineData(null, EGoodsSortItemId.InfinityEventItem)]
    public void The_infinity_item_takes_the_look_of_the_running_infinity_event(EInfinityEventId? running, EGoodsSortItemId look) =>
        Assert.Equal(look, CGoodsSortItemFactory.InfinityEventLook(running, EGoodsSortItemId.InfinityEventItem));
}
