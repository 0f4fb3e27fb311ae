using Application.BaseConfigs;
using Application.GameModeData;
using Application.GameModes;
using Application.GameModes.GoodsSort;
using Application.User;
using Infrastructure.Installers;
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
/// What a goods-sort showcase stands on: the looks bundle built into a temporary folder (deleted when the loop
/// quits) and loaded with the client's template builders, the project (root bus, configs, bundle manager, game
/// mode, event system, logger, what the level's start stands on), and the goods-sort scene, loaded once the bundle is in.
/// </summary>
internal sealed class GoodsSortShowcaseHost
{
    private readonly World _world;
    private readonly BundleOperation _load;
    private string? _folder;
    private Scene? _scene;
    private CGoodsSortInstaller? _installer;

    /// <summary>Builds and starts loading the looks bundle and registers the project with <paramref name="mode"/> and <paramref name="events"/>.</summary>
    public GoodsSortShowcaseHost(ClientSceneContext context, string name, IGameModeManager mode, CEventSystem events)
    {
        _world = context.World;
        Configs.Construct();
        var build = ContentBuilder.Build(new ContentBuildOptions { TripleMatchItems = new HashSet<int>(), Bundles = new HashSet<EBundleId> { EBundleId.GoodsSortItemsRemote } });
        _folder = Path.Combine(Path.GetTempPath(), $"selk-{name}-{Guid.NewGuid():N}");
        ContentOutput.Write(_folder, build);
        var system = new AssetBundleSystem(_world, new BundleCache(Path.Combine(_folder, "cache")), ClientTemplateBuilders.Create(), new DataAssetTypes());
        var config = build.List.Find(EBundleId.GoodsSortItemsRemote)!;
        _load = system.LoadFromFileAsync(Path.Combine(_folder, ContentBuild.RelativePath(config)), config.Crc, config.Sha256);
        context.Loop.Quitting += Delete;

        _world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<MenusShowcaseInstaller>().Bindings = c =>
            {
                var users = new CUserProvider();
                var cts = new ShowcaseCtsProvider();
                var logger = new ZelkorEngine.Logger.CLogger(new ZelkorEngine.Logger.CPlatformLogSink(_world.Log));
                ShowcaseLevelStart.Bind(c, users, Bus, events, cts, logger);
                c.Bind<CRootEventBus>().FromInstance(Bus).AsSingle();
                c.Bind<IEventBus>().FromInstance(Bus).AsSingle();
                c.Bind<IBundleManager>().FromInstance(new ZelkorEngine.Testing.CResourceTemplateBundles(_world)).AsSingle();
                c.Bind<CZelkorInstantiator>().AsSingle();
                c.Bind<ICtsProvider>().FromInstance(cts).AsSingle();
                c.Bind<ServiceEngine.Ads.IAdsManager>().FromInstance(new ServiceEngine.Ads.CNullAdsManager()).AsSingle();
                c.Bind<IFrameworkComponentProcessor>().To<CFrameworkComponentProcessor>().AsSingle();
                c.Bind<IGameModeManager>().FromInstance(mode).AsSingle();
                c.Bind<CResourceConfigs>().FromInstance(Configs).AsSingle();
                c.Bind<CUserProvider>().FromInstance(users).AsSingle();
                c.Bind<ServerData.Configs.Entities.CEntityConfigs>().FromInstance(ServerData.Configs.CDesignTableBindings.CreateEntityConfigs()).AsSingle();
                c.Bind<CEventSystem>().FromInstance(events).AsSingle();
                c.Bind<ZelkorEngine.Logger.ILogger>().FromInstance(logger).AsSingle();
                c.InstallProjectTranslation(_world);
                c.Bind<ServiceEngine.Analytics.IAnalytics>().FromInstance(new ServiceEngine.Analytics.CNullAnalytics()).AsSingle();
            };
            return root;
        });
        CZelkorFrameworkInvoker.EnsureExistence(_world);

        // No menus run here: the before-start menu is closed by a tap as soon as it is asked for.
        Bus.Subscribe<Application.Signals.CShowBeforeStartMenuSignal>(_ => Bus.Send(new CMenuCloseStartSignal((int)UI.Menus.EMenuId.BeforeStartGoodsSort)));
    }

    /// <summary>The design configs the project binds.</summary>
    public CResourceConfigs Configs { get; } = CResourceConfigsContent.Create();

    /// <summary>The project's root bus.</summary>
    public CRootEventBus Bus { get; } = new();

    /// <summary>The bundle did not load; the error is logged and the scene never loads.</summary>
    public bool Failed { get; private set; }

    /// <summary>
    /// Called each frame: once the bundle is in, registers the templates of <paramref name="looks"/> and loads the
    /// scene; from the frame after, the scene's installer. Null until then and after a failed load.
    /// </summary>
    public CGoodsSortInstaller? Poll(IEnumerable<EGoodsSortItemVisualId> looks)
    {
        if (_installer is not null || Failed || !_load.IsDone)
        {
            return _installer;
        }

        if (_scene is not null)
        {
            _installer = _scene.GetRootGameObjects().Select(r => r.GetComponent<CGoodsSortInstaller>()).First(i => i is not null)!;
            return _installer;
        }

        if (_load.Bundle is not { } bundle)
        {
            Failed = true;
            _world.Log.Error($"the goods bundle '{_load.BundleName}' did not load: {_load.Error?.Message}");
            return null;
        }

        // The looks' links name their templates in the bundle; the showcase's bundle manager reads them from the resources.
        foreach (var look in looks)
        {
            var path = Configs.GoodsSortItemVisuals.GetConfig(look)!.Template.AssetPath;
            _world.Resources.RegisterTemplate(path, () => bundle.LoadAsset<GameObject>(path)!);
        }

        CGoodsSortSceneBuilder.Register(_world, Configs);
        _scene = _world.Scenes.LoadScene(Configs.Scenes.GetConfig(ESceneId.GoodsSort)!.SceneName, LoadSceneMode.Additive);
        return null;
    }

    /// <summary>Deletes the temporary folder.</summary>
    public void Delete()
    {
        if (_folder is not null && Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }

        _folder = null;
    }
}
