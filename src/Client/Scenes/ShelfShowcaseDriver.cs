using Application.BaseConfigs;
using Application.GameModeData;
using Application.GameModes;
using Application.GameModes.GoodsSort;
using Application.User;
using Infrastructure.ZelkorFramework;
using Selk.Content.Building;
using Selk.Platform.Bundles;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using ServerData.Bundles;
using ServerData.Items;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Builds the looks bundle into a temporary folder and loads it with the client's template builders, then loads
/// the goods-sort scene and lets its item factory put six goods on three front and three back points.
/// </summary>
internal sealed class ShelfShowcaseDriver : Behaviour
{
    private readonly CResourceConfigs _configs = CResourceConfigsContent.Create();
    private World _world = null!;
    private BundleOperation? _load;
    private string? _folder;
    private Scene? _scene;
    private bool _shown;

    /// <summary>Builds and starts loading the looks bundle and sets up the project's bindings.</summary>
    public void Begin(ClientSceneContext context)
    {
        _world = context.World;
        _configs.Construct();
        var build = ContentBuilder.Build(new ContentBuildOptions { TripleMatchItems = new HashSet<int>(), Bundles = new HashSet<EBundleId> { EBundleId.GoodsSortItemsRemote } });
        _folder = Path.Combine(Path.GetTempPath(), $"selk-shelf-{Guid.NewGuid():N}");
        ContentOutput.Write(_folder, build);
        var system = new AssetBundleSystem(_world, new BundleCache(Path.Combine(_folder, "cache")), ClientTemplateBuilders.Create(), new DataAssetTypes());
        var config = build.List.Find(EBundleId.GoodsSortItemsRemote)!;
        _load = system.LoadFromFileAsync(Path.Combine(_folder, ContentBuild.RelativePath(config)), config.Crc, config.Sha256);
        context.Loop.Quitting += Delete;

        var bus = new CRootEventBus();
        _world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<MenusShowcaseInstaller>().Bindings = c =>
            {
                c.Bind<CRootEventBus>().FromInstance(bus).AsSingle();
                c.Bind<IEventBus>().FromInstance(bus).AsSingle();
                c.Bind<IBundleManager>().FromInstance(new ZelkorEngine.Testing.CResourceTemplateBundles(_world)).AsSingle();
                c.Bind<CZelkorInstantiator>().AsSingle();
                c.Bind<ICtsProvider>().FromInstance(new ShowcaseCtsProvider()).AsSingle();
                c.Bind<IFrameworkComponentProcessor>().To<CFrameworkComponentProcessor>().AsSingle();
                c.Bind<IGameModeManager>().FromInstance(new ShelfShowcaseLevel(ShelfScene.Looks)).AsSingle();
                c.Bind<CResourceConfigs>().FromInstance(_configs).AsSingle();
                c.Bind<CUserProvider>().FromInstance(new CUserProvider()).AsSingle();
                c.Bind<ServerData.Configs.Entities.CEntityConfigs>().FromInstance(ServerData.Configs.CDesignTableBindings.CreateEntityConfigs()).AsSingle();
                c.Bind<CEventSystem>().FromInstance(new GameObject("EventSystem").AddComponent<CEventSystem>()).AsSingle();
                c.Bind<ZelkorEngine.Logger.ILogger>().FromInstance(new ZelkorEngine.Logger.CLogger()).AsSingle();
            };
            return root;
        });
        CZelkorFrameworkInvoker.EnsureExistence(_world);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_shown || _load is not { IsDone: true } load)
        {
            return;
        }

        if (_scene is null)
        {
            if (load.Bundle is not { } bundle)
            {
                _shown = true;
                GameObject.World.Log.Error($"the shelf bundle '{load.BundleName}' did not load: {load.Error?.Message}");
                return;
            }

            // The looks' links name their templates in the bundle; the showcase's bundle manager reads them from the resources.
            foreach (var look in ShelfScene.Looks)
            {
                var path = _configs.GoodsSortItemVisuals.GetConfig(look)!.Template.AssetPath;
                _world.Resources.RegisterTemplate(path, () => bundle.LoadAsset<GameObject>(path)!);
            }

            CGoodsSortSceneBuilder.Register(_world, _configs);
            _scene = _world.Scenes.LoadScene(_configs.Scenes.GetConfig(ESceneId.GoodsSort)!.SceneName, LoadSceneMode.Additive);
            return;
        }

        _shown = true;
        var installer = _scene.GetRootGameObjects().Select(r => r.GetComponent<CGoodsSortInstaller>()).First(i => i is not null)!;
        var container = installer.GameObject.GetComponent<SceneContext>()!.Container;
        installer._gameCameraProvider!.Camera.BackgroundColor = ShelfScene.Backdrop;
        var bus = container.Resolve<IEventBus>();
        for (var i = 0; i < ShelfScene.Looks.Length; i++)
        {
            var front = i < 3;
            var point = new GameObject(front ? $"Front Point {i}" : $"Back Point {i - 3}").AddComponent<CItemPoint>();
            point.Transform.Position = ShelfScene.PointPosition(i % 3, front);
            point.IsFrontLayer = front;
            point.Inject(bus);
            var item = installer._itemFactory!.Create(new CVirtualItem((EGoodsSortItemId)(i + 1)));
            item.StateHandler.SetIdle();
            point.SetItem(item);
            item.WarpToOrigin();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Delete();

    private void Delete()
    {
        if (_folder is not null && Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }

        _folder = null;
    }
}
