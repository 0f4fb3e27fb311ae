using Selk.Content.Building;
using Selk.Content.Items;
using Selk.Platform.Bundles;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using ServerData.Items;

namespace Selk.Client.Scenes;

/// <summary>
/// The content bundles of a level's item kinds, built into a temporary folder and loaded from it; once loaded, their
/// item templates are registered where the level's item pool looks for them. The folder goes when the client quits.
/// </summary>
internal sealed class LevelItemBundles
{
    private readonly List<BundleOperation> _loads = [];
    private readonly IReadOnlyList<ETripleMatchItem> _kinds;
    private string? _folder;

    /// <summary>Builds the bundles of <paramref name="kinds"/> and starts loading them.</summary>
    public LevelItemBundles(ClientSceneContext context, IReadOnlyList<ETripleMatchItem> kinds)
    {
        _kinds = kinds;
        var build = ContentBuilder.Build(new ContentBuildOptions
        {
            TripleMatchItems = kinds.Select(k => (int)k).ToHashSet(),
            Bundles = kinds.Select(TripleMatchItemBundles.BundleOf).ToHashSet(),
        });
        _folder = Path.Combine(Path.GetTempPath(), $"selk-level-{Guid.NewGuid():N}");
        ContentOutput.Write(_folder, build);
        var system = new AssetBundleSystem(context.World, new BundleCache(Path.Combine(_folder, "cache")), ClientTemplateBuilders.Create(), MotionDataAssets.Register(new DataAssetTypes()));
        foreach (var kind in kinds)
        {
            var config = build.List.Find(TripleMatchItemBundles.BundleOf(kind))!;
            _loads.Add(system.LoadFromFileAsync(Path.Combine(_folder, ContentBuild.RelativePath(config)), config.Crc, config.Sha256));
        }

        context.Loop.Quitting += Delete;
    }

    /// <summary>True once every load has ended, loaded or not.</summary>
    public bool IsDone => _loads.TrueForAll(l => l.IsDone);

    /// <summary>Registers every kind's template; false, with the failure logged, when a bundle did not load.</summary>
    public bool TryRegisterTemplates(World world)
    {
        for (var i = 0; i < _kinds.Count; i++)
        {
            if (_loads[i].Bundle is not { } bundle)
            {
                world.Log.Error($"the level bundle '{_loads[i].BundleName}' did not load: {_loads[i].Error?.Message}");
                return false;
            }

            var path = ItemAssets.TemplatePath(_kinds[i].ToString());
            world.Resources.RegisterTemplate(path, () => bundle.LoadAsset<GameObject>(path)!);
        }

        return true;
    }

    /// <summary>Deletes the folder.</summary>
    public void Delete()
    {
        if (_folder is not null && Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }

        _folder = null;
    }
}
