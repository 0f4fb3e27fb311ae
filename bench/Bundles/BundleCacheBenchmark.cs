/*
 * Setup wires a bundle manager to an in-memory backend, hands it a bundle that is already loaded
 * and loads one asset, so the benchmark repeats that load against a filled cache.
 */
using BenchmarkDotNet.Attributes;
using Selk.Platform.Testing;
using ServerData.Bundles;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Testing;

namespace Selk.Bench.Bundles;

/// <summary>Loading an asset that the persistent cache holds already; the lookup must not allocate.</summary>
[MemoryDiagnoser]
public class BundleCacheBenchmark
{
    /// <summary>
    /// The 1 matches the config's BundleId and the path matches the asset added to the bundle in
    /// Setup; change them together.
    /// </summary>
    private readonly CBundleLink _link = new(1, "menus/main");
    private CBundleManager _manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        var pump = new TestFramePump();
        var backend = new CMemoryBundleBackend(pump.Loop.Tasks);
        var config = new CAssetBundleConfig { BundleId = 1, BundleName = "menus", CurrentHash128 = new string('a', 32), Sha256 = new string('b', 64), SizeInKb = 1 };
        _manager = new CBundleManager(new CBundleManagerSettings(), [config], new CFixedVersionProvider("1.0.0"), new CLogger(), backend);
        var bundle = new CMemoryBundle("menus").Add("menus/main", "menu asset");
        backend.MarkLoaded(bundle);
        _manager.GetBundleInfo(1).SetBundle(bundle);
        // Uses the same link, type and cache kind as the benchmark, so the first load's cost stays
        // out of the measurement.
        _manager.LoadItem<string>(_link, EBundleCacheType.Persistent);
    }

    /// <summary>One cached load.</summary>
    [Benchmark]
    public string? LoadCachedItem() => _manager.LoadItem<string>(_link, EBundleCacheType.Persistent);
}
