/*
 * Shows a row of one content item, loaded from a bundle that is built on the spot. Begin builds
 * the bundle, writes it to a temporary folder, starts the load and creates the level host. Update
 * waits for that load and then takes one step a frame: register the template and load the level,
 * announce it as loaded and lay out the row, select the middle item. The steps share _load, _host
 * and _items, so Begin must run first and the order must hold. Delete removes the folder on
 * quitting or on destruction.
 */
using Application.BaseConfigs;
using Application.GameModeData;
using Application.TripleMatch.Items;
using Selk.Content.Building;
using Selk.Content.Items;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ServerData.Bundles;

namespace Selk.Client.Scenes;

/// <summary>Builds the item's bundle, loads it through the allowlisted builders, then loads the level scene and lays out the row.</summary>
internal sealed class ItemsSceneDriver : Behaviour
{
    private readonly List<ITripleMatchItem> _items = [];
    private LevelSceneHost? _host;
    private BundleOperation? _load;
    private string? _folder;
    private int _step;

    /// <summary>Builds and starts loading the bundle and makes the level's project.</summary>
    public void Begin(ClientSceneContext context)
    {
        var build = ContentBuilder.Build(new ContentBuildOptions
        {
            TripleMatchItems = new HashSet<int> { (int)ItemsScene.Item },
            Bundles = new HashSet<EBundleId> { TripleMatchItemBundles.BundleOf(ItemsScene.Item) },
        });
        // The new GUID gives each run its own folder, and the bundle cache sits inside it, so one
        // recursive delete removes both.
        _folder = Path.Combine(Path.GetTempPath(), $"selk-items-{Guid.NewGuid():N}");
        ContentOutput.Write(_folder, build);
        var system = new AssetBundleSystem(context.World, new BundleCache(Path.Combine(_folder, "cache")), ClientTemplateBuilders.Create(), MotionDataAssets.Register(new DataAssetTypes()));
        // The built list's entry supplies the file's relative path and the CRC and SHA-256 that
        // are handed to the load.
        var config = build.List.Find(TripleMatchItemBundles.BundleOf(ItemsScene.Item))!;
        _load = system.LoadFromFileAsync(Path.Combine(_folder, ContentBuild.RelativePath(config)), config.Crc, config.Sha256);
        var configs = CResourceConfigsContent.Create();
        configs.Construct();
        _host = new LevelSceneHost(context.World, configs, new ZelkorEngine.Testing.CResourceTemplateBundles(context.World));
        context.Loop.Quitting += Delete;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_load is not { IsDone: true } load || _host is null)
        {
            return;
        }

        // The step advances once per frame after the load is done, so the level load, the layout
        // and the selection fall on three successive frames.
        switch (_step++)
        {
            case 0 when load.Bundle is null:
                GameObject.World.Log.Error($"the items bundle '{load.BundleName}' did not load: {load.Error?.Message}");
                // From here the counter climbs through negative numbers and matches no case, so
                // the error is logged once and the level is not loaded.
                _step = int.MinValue;
                break;
            case 0:
                var path = ItemAssets.TemplatePath(ItemsScene.Item.ToString());
                // Registered before the level loads and the factory creates items; the asset is
                // fetched from the bundle only when the callback runs, under the same path.
                GameObject.World.Resources.RegisterTemplate(path, () => load.Bundle.LoadAsset<GameObject>(path)!);
                _host.Load(Level());
                break;
            case 1:
                _host.SendLoaded();
                LayOut();
                break;
            case 2:
                ((ISelectableItem)_items[ItemsScene.Selected]).OnSelected();
                break;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Delete();

    /// <summary>
    /// The goal, junk and special lists are empty, so the level data names no items besides the
    /// row.
    /// </summary>
    private static CTripleMatchGameModeData Level() => new(
        savedGameData: null, level: 1, countOfItemSlots: 7, levelDurationInMs: 120_000, serverStartTimeInMs: 0, haveInfinityLives: false,
        winStreakTier: null, goalItems: [], junkItems: [], specialItems: [], sortingAlgorithms: [], usedPreBoosters: [], rewards: [], levelVersion: "1",
        targetAps: 0f, junkModificator: 1f, flashMultiplier: 1, multiplier: 1, levelsFailWinSequence: 0, gameDifficultyBalancer: 0,
        gameDifficultyBalancerMod: 1f, battlePassSeason: 0, infinityEventSeason: 0, timeBonusMultiplier: 1, adBonusClaimed: false);

    private void LayOut()
    {
        // A perspective close-up: the level's own view is orthographic and shows items at their small board size.
        var lens = _host!.Installer!._gameCameraProvider.Camera;
        lens.Orthographic = false;
        lens.FieldOfView = ItemsScene.FieldOfView;
        var camera = lens.Transform;
        var centre = camera.Position + (camera.Forward * ItemsScene.Distance);
        var factory = _host.Scene.Resolve<CItemFactory>();
        for (var i = 0; i < ItemsScene.Count; i++)
        {
            var item = factory.Create(ItemsScene.Item);
            // Kinematic bodies are not moved by gravity, so the items stay where they are placed
            // in front of the camera.
            item.SetIsKinematic(true);
            // With five items 2.4 apart, index 0 sits at (0 - 2) * 2.4 = -4.8, index 2 at the
            // centre and index 4 at 4.8.
            item.SetPosition(centre + (camera.Right * ItemsScene.Offset(i)));
            item.SetRotation(camera.Rotation * Rotations.Euler(-70f, 35f, 0f));
            item.SetScale(ITripleMatchItem.EScaleType.Normal);
            foreach (var outline in item.GameObject.GetComponentsInChildren<Outline>(true))
            {
                outline.OutlineColor = ItemsScene.OutlineColor;
                outline.OutlineWidth = 0.14f;
            }

            _items.Add(item);
        }
    }

    /// <summary>
    /// Can run twice, from quitting and from destruction: clearing _folder makes the second call do
    /// nothing.
    /// </summary>
    private void Delete()
    {
        if (_folder is not null && Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }

        _folder = null;
    }
}
