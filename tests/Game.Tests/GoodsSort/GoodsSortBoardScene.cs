using Game.Tests.UI.BuyButton;
using ServiceEngine.Ads;
using System.Numerics;
using Application.BaseConfigs;
using Application.GameModeData;
using Application.GameModes;
using Application.GameModes.GoodsSort;
using Application.Save;
using Application.Signals;
using Application.Signals.GoodsSort;
using Application.User;
using Selk.Game.Tests.ServerRoad;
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
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;
using ZelkorEngine.Testing;

namespace Game.Tests.GoodsSort;

/// <summary>The goods-sort scene loaded with a level, activated, its board built; stepped on a fake clock and its signals recorded.</summary>
internal sealed class GoodsSortBoardScene
{
    public const float Frame = 1f / 60f;

    private readonly List<string> _signals = [];

    public GoodsSortBoardScene(CGoodsSortGameModeData level, bool activate = true, CUserProvider? users = null, float frame = Frame)
    {
        Level = level;
        FrameLength = frame;
        Pump = new TestFramePump(frame);

        Configs.Construct();
        (World, var project) = Game.Tests.Support.FrameworkWorld.Start(Pump);
        var bus = new CRootEventBus();
        project.BindInstance(bus);
        project.BindInstance<IEventBus>(bus);
        project.BindInstance<ICtsProvider>(Cts);
        project.BindInstance<IAdsManager>(Ads);
        project.BindInstance<ILogger>(Logger);
        project.BindInstance<ITranslation>(new Menus.RestoreEpisode.FormatTranslation());
        project.BindInstance<ServiceEngine.Analytics.IAnalytics>(Analytics);
        project.Bind<IFrameworkComponentProcessor>().To<CFrameworkComponentProcessor>().AsSingle();
        project.BindInstance<IBundleManager>(new CResourceTemplateBundles(World));
        project.BindInstance(Configs);
        users ??= new CUserProvider();
        project.BindInstance(users);
        project.BindInstance(ServerData.Configs.CDesignTableBindings.CreateEntityConfigs());
        var events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        project.BindInstance(events);
        project.BindInstance<IGameModeManager>(new FixedGoodsSortMode(level));
        Start = new LevelStartServices(users, bus, events, Cts);
        Start.Bind(project);
        SaveGameHandler = new CSaveGameHandler(
            new CTcpCrypter(new CTcpCipherSettings(Enumerable.Range(1, 16).Select(i => (byte)i).ToArray(), new byte[16])), bus, Logger,
            new Selk.Platform.Device.ApplicationFolders(SaveFolder, SaveFolder, SaveFolder, SaveFolder));
        project.BindInstance(SaveGameHandler);
        foreach (var id in level.ManualItemVisuals.Select(v => v.ItemVisual).Concat(level.ItemVisuals).Select(v => v.ToString()).Append("GoodsSortSpecialInfinityEventItem")
            .Concat(new[] { EGoodsSortItemId.Flash, EGoodsSortItemId.Clock, EGoodsSortItemId.PreBoosterClockClock }.Select(i => $"GoodsSortSpecial{i}")).Distinct())
        {
            var path = $"Items/{id}";
            World.Resources.RegisterTemplate(path, () => CGoodsSortItemTemplateBuilder.Build(path, Mesh.CreatePrimitive(PrimitiveShape.Cube), new Material(Shader.Find("Standard")) { Color = Color.White }));
        }

        CGoodsSortSceneBuilder.Register(World, Configs);
        var scene = World.Scenes.LoadScene(Configs.Scenes.GetConfig(ESceneId.GoodsSort)!.SceneName, LoadSceneMode.Additive);
        Pump.Step();
        Installer = scene.GetRootGameObjects().Select(r => r.GetComponent<CGoodsSortInstaller>()).Single(i => i is not null)!;
        Container = Installer.GameObject.GetComponent<SceneContext>()!.Container;
        Bus = Container.Resolve<IEventBus>();
        Bus.Subscribe<CCheckGameStateSignal>(_ => _signals.Add("check"));
        Bus.Subscribe<CShelfMergedSignal>(_ => _signals.Add("shelfMerged"));
        Bus.Subscribe<CItemMergedSignal>(_ => _signals.Add("itemMerged"));
        Shelves = Container.Resolve<CActiveShelves>();

        // No menus run here: the before-start menu is closed by a tap as soon as it is asked for.
        Bus.Subscribe<CShowBeforeStartMenuSignal>(_ =>
        {
            if (CloseBeforeStartMenu)
            {
                Bus.Send(new CMenuCloseStartSignal((int)global::UI.Menus.EMenuId.BeforeStartGoodsSort));
            }
        });
        if (activate)
        {
            Activate();
        }
    }

    public TestFramePump Pump { get; }

    /// <summary>Seconds of one stepped frame.</summary>
    public float FrameLength { get; }

    public World World { get; }

    public CResourceConfigs Configs { get; } = CResourceConfigsContent.Create();

    public TestLevelCts Cts { get; } = new();

    /// <summary>The project's level-start services: hits sent, the reward handler's level identifier.</summary>
    public LevelStartServices Start { get; }

    /// <summary>Adverts end when the test says whether they were watched.</summary>
    public ScriptedAdsManager Ads { get; } = new() { HonoursCancellation = true };

    public RecordingLogger Logger { get; } = new();

    /// <summary>The analytics events sent, in order.</summary>
    public User.RecordingAnalytics Analytics { get; } = new();

    public CGoodsSortGameModeData Level { get; }

    /// <summary>Where the saved-level file goes; made only when a level is written, deleted by <see cref="DeleteSaveFolder"/>.</summary>
    public string SaveFolder { get; } = Path.Combine(Path.GetTempPath(), "selk-board-save-" + Guid.NewGuid().ToString("N"));

    public CSaveGameHandler SaveGameHandler { get; }

    public CGoodsSortInstaller Installer { get; }

    public DiContainer Container { get; }

    public IEventBus Bus { get; }

    public CActiveShelves Shelves { get; }

    /// <summary>Whether the before-start menu closes at once when asked for; a test that plays the menu turns it off.</summary>
    public bool CloseBeforeStartMenu { get; set; } = true;

    /// <summary>Signal names in the order sent: check, shelfMerged, itemMerged.</summary>
    public IReadOnlyList<string> Signals => _signals;

    public CCommonShelf Shelf(int index) => (CCommonShelf)Shelves.SpawnedShelves[index];

    public void Activate() => Bus.Send(new CGameModeActivatedSignal(Level));

    public void Step(float seconds)
    {
        var frames = (int)Math.Ceiling((seconds / FrameLength) - 1e-3);
        for (var i = 0; i < frames; i++)
        {
            Pump.Step();
        }
    }

    public void ClearSignals() => _signals.Clear();

    public void DeleteSaveFolder()
    {
        if (Directory.Exists(SaveFolder))
        {
            Directory.Delete(SaveFolder, recursive: true);
        }
    }

    /// <summary>Where a point shows through the board camera, in pixels: a little above its foot, inside its collider.</summary>
    public Vector2 ScreenOf(CItemPoint point)
    {
        var screen = Installer._gameCameraProvider!.Camera.WorldToScreenPoint(point.Transform.Position + new Vector3(0f, 0.5f, 0f));
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>A level of common shelves at x = 0, 4, 8 … with one item row each, every id given a look.</summary>
    public static CGoodsSortGameModeData LevelOf(params EGoodsSortItemId[][] rows) => LevelOf(rows.Select(_ => 0).ToArray(), rows);

    /// <summary>The same with lock counts per shelf.</summary>
    public static CGoodsSortGameModeData LevelOf(int[] locks, params EGoodsSortItemId[][] rows) =>
        LevelOf(rows.Select((_, i) => (CBaseGoodsSortShelfData)new CCommonShelfData(i * 4f, 0f, locks[i], false)).ToList(), rows);

    /// <summary>A level of the given shelf records, row i belonging to record i.</summary>
    public static CGoodsSortGameModeData LevelOf(IReadOnlyList<CBaseGoodsSortShelfData> shelves, params EGoodsSortItemId[][] rows)
    {
        var basic = shelves.Where(s => s.Type is EItemShelfType.Common or EItemShelfType.Generator).ToList();
        var itemShelves = rows.Select((r, i) => new CItemShelf(r, basic[i].Type)).ToList();
        var looks = Enum.GetValues<EGoodsSortItemVisualId>().Where(v => v != EGoodsSortItemVisualId.None).ToArray();
        var visuals = rows.SelectMany(r => r).Where(id => id != EGoodsSortItemId.None && (int)id < 100000).Distinct()
            .Select((id, n) => new SManualItemVisual(id, looks[n % looks.Length])).ToList();
        return GameModes.GameModeDataFixture.GoodsSort(itemShelves: itemShelves, shelves: shelves.ToList(), manualItemVisuals: visuals);
    }
}
