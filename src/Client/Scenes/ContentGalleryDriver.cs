/*
 * Content is built at run time and read back through the bundle system. Begin writes the build to
 * disk and queues one load per item, plus one for the home, in a shared list. Update polls that
 * list each frame and, once nothing is pending, places the copies in a single pass. Begin has to
 * run before the first Update, because an empty list counts as finished.
 */
using System.Numerics;
using Selk.Content.Building;
using Selk.Content.Homes;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServerData.Bundles;
using ServerData.Configs.Episodes;

namespace Selk.Client.Scenes;

/// <summary>Builds the gallery's bundles into a temporary folder, loads them, then places their templates.</summary>
internal sealed class ContentGalleryDriver : Behaviour
{
    private readonly List<(string Template, BundleOperation Load, Vector3 Position, Quaternion Rotation, float Scale)> _loads = [];
    private string? _folder;
    private bool _shown;

    /// <summary>Builds and starts loading the bundles.</summary>
    public void Begin(ClientSceneContext context)
    {
        var items = ContentGalleryScene.Items;
        var options = new ContentBuildOptions
        {
            TripleMatchItems = items.Select(i => (int)i).ToHashSet(),
            Bundles = items.Select(TripleMatchItemBundles.BundleOf).Append(EBundleId.Episode01).ToHashSet(),
        };
        var build = ContentBuilder.Build(options);
        // The GUID gives each run its own folder, and the bundle cache sits inside it, so no run
        // reads another's cached bundles and one delete removes both.
        _folder = Path.Combine(Path.GetTempPath(), $"selk-gallery-{Guid.NewGuid():N}");
        ContentOutput.Write(_folder, build);
        var dataTypes = MotionDataAssets.Register(new DataAssetTypes());
        dataTypes.Register<EpisodeHomeData>(EpisodeHomeData.TypeId);
        var system = new AssetBundleSystem(context.World, new BundleCache(Path.Combine(_folder, "cache")), GalleryModelBuilder.Register(new TemplateBuilders()), dataTypes);
        for (var i = 0; i < items.Count; i++)
        {
            var config = build.List.Find(TripleMatchItemBundles.BundleOf(items[i]))!;
            // Each item is turned 17 degrees further than the last: item 0 has a yaw of 35, item 2
            // of 69.
            _loads.Add(($"Items/{items[i]}", Load(system, config), ContentGalleryScene.ItemPosition(i), Rotations.Euler(20f, 35f + i * 17f, 0f), 1.15f));
        }

        var home = build.List.Find(EBundleId.Episode01)!;
        _loads.Add((EpisodeHomeBundles.TemplatePath(EEpisodeId.Episode01), Load(system, home), ContentGalleryScene.HomePosition, Rotations.Euler(28f, 215f, 0f), 0.62f));
        context.Loop.Quitting += Delete;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_shown || _loads.Exists(l => !l.Load.IsDone))
        {
            return;
        }

        _shown = true;
        foreach (var (template, load, position, rotation, scale) in _loads)
        {
            // A failed load also ends the wait, so it is logged and skipped here while the others
            // are still placed.
            if (load.Bundle?.LoadAsset<GameObject>(template) is not { } original)
            {
                GameObject.World.Log.Error($"the gallery bundle '{load.BundleName}' did not load: {load.Error?.Message}");
                continue;
            }

            var copy = Instantiate(original, position, rotation);
            copy.Transform.LocalScale = new Vector3(scale);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Delete();

    /// <summary>
    /// Needs _folder set and the build already written there.
    /// </summary>
    private BundleOperation Load(AssetBundleSystem system, CAssetBundleConfig config) =>
        system.LoadFromFileAsync(Path.Combine(_folder!, ContentBuild.RelativePath(config)), config.Crc, config.Sha256);

    /// <summary>
    /// Runs on quitting and on destruction; clearing _folder makes the second call do nothing.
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
