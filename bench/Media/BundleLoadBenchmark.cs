/*
 * Setup builds a bundle file in memory once, and LoadAll parses those bytes anew on each
 * invocation, loads every entry by path and unloads. Writer and loader share the pattern
 * texts/entry{i}.txt and the Assets count, so change both places together. The world and bundle
 * system are reused throughout.
 */
using BenchmarkDotNet.Attributes;
using Selk.Platform.Assets;
using Selk.Platform.Bundles;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Selk.Bench.Media;

/// <summary>Parsing and checking a bundle of 100 text assets and loading every one of them.</summary>
[MemoryDiagnoser]
public class BundleLoadBenchmark
{
    private TestFramePump _pump = null!;
    private World _world = null!;
    private AssetBundleSystem _bundles = null!;
    private byte[] _file = [];
    private string _folder = string.Empty;

    [Params(100)]
    public int Assets { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _folder = Path.Combine(Path.GetTempPath(), $"selk-bench-{Guid.NewGuid():N}");
        _bundles = new AssetBundleSystem(_world, new BundleCache(_folder), new TemplateBuilders(), new DataAssetTypes());
        var writer = new BundleWriter("bench", 1);
        for (var i = 0; i < Assets; i++)
        {
            // Each entry holds 256 zero bytes, so the content is uniform and only the paths
            // differ.
            writer.AddText($"texts/entry{i}.txt", new byte[256]);
        }

        _file = writer.Build();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _bundles.Dispose();
        _world.Dispose();
        // The folder's path is only handed to the cache, and deleting a missing directory would
        // throw, hence the check.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>Parses and checks the file, then loads each asset once by path.</summary>
    [Benchmark]
    public int LoadAll()
    {
        var bundle = new AssetBundle(_bundles, BundleFile.Parse(_file));
        var loaded = 0;
        for (var i = 0; i < Assets; i++)
        {
            // Counts assets actually found: with 100 entries a full load returns 100, and each
            // null lowers it by one.
            loaded += bundle.LoadAsset<TextAsset>($"texts/entry{i}.txt") is null ? 0 : 1;
        }

        // Unloads before returning, so bundles do not pile up in the shared system from one
        // invocation to the next.
        bundle.Unload(true);
        return loaded;
    }
}
