using Selk.Content.Building;
using Selk.Content.Items;
using Selk.Platform.Bundles;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.UI;
using ServerData.Bundles;
using ServerData.Items;

namespace Selk.Client.Scenes;

/// <summary>
/// The content bundles of a level's item kinds, built into a temporary folder and loaded from it; once loaded, their
/// item templates are registered where the level's item pool looks for them. With the shared bundle asked for, it is
/// built and loaded alongside, for the level's sounds. The folder goes when the client quits.
/// </summary>
internal sealed class LevelItemBundles
{
    private readonly List<BundleOperation> _loads = [];
    private readonly BundleOperation? _core;
    private readonly BundleOperation? _specials;
    private readonly IReadOnlyList<ETripleMatchItem> _kinds;
    private readonly IReadOnlyList<ETripleMatchItem> _specialKinds;
    private string? _folder;

    /// <summary>
    /// Builds the bundles of <paramref name="kinds"/>, the shared bundle when <paramref name="withCore"/> and the
    /// triple-match specials' bundle when <paramref name="specials"/> names any, and starts loading them.
    /// </summary>
    public LevelItemBundles(ClientSceneContext context, IReadOnlyList<ETripleMatchItem> kinds, bool withCore = false, IReadOnlyList<ETripleMatchItem>? specials = null)
    {
        _kinds = kinds;
        _specialKinds = specials ?? [];
        var bundles = kinds.Select(TripleMatchItemBundles.BundleOf).ToHashSet();
        if (withCore)
        {
            bundles.Add(EBundleId.Core);
        }

        if (_specialKinds.Count > 0)
        {
            bundles.Add(EBundleId.TripleMatchCore);
        }

        var build = ContentBuilder.Build(new ContentBuildOptions
        {
            TripleMatchItems = kinds.Select(k => (int)k).ToHashSet(),
            Bundles = bundles,
        });
        _folder = Path.Combine(Path.GetTempPath(), $"selk-level-{Guid.NewGuid():N}");
        ContentOutput.Write(_folder, build);
        var system = new AssetBundleSystem(context.World, new BundleCache(Path.Combine(_folder, "cache")), Builders(withCore), MotionDataAssets.Register(new DataAssetTypes()));
        foreach (var kind in kinds)
        {
            _loads.Add(Load(system, build, TripleMatchItemBundles.BundleOf(kind)));
        }

        if (withCore)
        {
            _core = Load(system, build, EBundleId.Core);
        }

        if (_specialKinds.Count > 0)
        {
            _specials = Load(system, build, EBundleId.TripleMatchCore);
        }

        context.Loop.Quitting += Delete;
    }

    /// <summary>True once every load has ended, loaded or not.</summary>
    public bool IsDone => _loads.TrueForAll(l => l.IsDone) && _core is not { IsDone: false } && _specials is not { IsDone: false };

    /// <summary>The shared bundle once loaded; null when not asked for or when it did not load.</summary>
    public AssetBundle? Core => _core?.Bundle;

    /// <summary>Why the shared bundle did not load; null when it loaded or was not asked for.</summary>
    public string? CoreError => _core is { Bundle: null } core ? core.Error?.Message ?? "no bundle" : null;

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

            Register(world, bundle, _kinds[i]);
        }

        if (_specialKinds.Count > 0)
        {
            if (_specials?.Bundle is not { } specials)
            {
                world.Log.Error($"the specials' bundle did not load: {_specials?.Error?.Message}");
                return false;
            }

            foreach (var kind in _specialKinds)
            {
                Register(world, specials, kind);
            }
        }

        return true;
    }

    private static void Register(World world, AssetBundle bundle, ETripleMatchItem kind)
    {
        var path = ItemAssets.TemplatePath(kind.ToString());
        world.Resources.RegisterTemplate(path, () => bundle.LoadAsset<GameObject>(path)!);
    }

    /// <summary>The sprite at <paramref name="path"/> of a loaded bundle <paramref name="bundleId"/> (the first one of a sheet); null when there is none.</summary>
    public Sprite? LoadSprite(int bundleId, string path)
    {
        var bundle = _loads.Concat(_core is null ? [] : [_core]).FirstOrDefault(l => l.Bundle?.Manifest.Id == bundleId)?.Bundle;
        return bundle?.LoadAsset<Sprite>(path) ?? bundle?.LoadAssetWithSubAssets(path, typeof(Sprite)).OfType<Sprite>().FirstOrDefault();
    }

    // The shared bundle also holds templates whose builders are not written yet; only its sounds are taken here, so
    // those templates are admitted and fail clearly if anything ever asks for one.
    private static TemplateBuilders Builders(bool withCore) => withCore ? ClientTemplateBuilders.CreateAdmittingPending() : ClientTemplateBuilders.Create();

    private BundleOperation Load(AssetBundleSystem system, ContentBuild build, EBundleId id)
    {
        var config = build.List.Find(id)!;
        return system.LoadFromFileAsync(Path.Combine(_folder!, ContentBuild.RelativePath(config)), config.Crc, config.Sha256);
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
