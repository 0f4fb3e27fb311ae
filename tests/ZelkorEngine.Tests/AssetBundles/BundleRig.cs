/*
 * Sets up a CBundleManager for tests with fixed settings, a recording logger, version 1.2.3 and a
 * memory backend tied to the pump's task loop. Tests may change Settings and Backend first, since
 * the manager is built on the first read of Manager.
 */
using ServerData.Bundles;
using ZelkorEngine.Tests.EventBus;
using ZelkorEngine.Tests.Support;
using ZelkorEngine.Testing;

namespace ZelkorEngine.Tests.AssetBundles;

/// <summary>A bundle manager over the memory backend on a hand-stepped main thread.</summary>
internal sealed class BundleRig : IDisposable
{
    public const string Hash = "0123456789abcdef0123456789abcdef";
    public const string Sha = "00112233445566778899aabbccddeeff00112233445566778899aabbccddeeff";

    private readonly MainThread _main = new();
    private readonly List<CAssetBundleConfig> _configs;
    private CBundleManager? _manager;

    public BundleRig(params CAssetBundleConfig[] configs)
    {
        _configs = [.. configs];
        Backend = new CMemoryBundleBackend(_main.Pump.Loop.Tasks);
    }

    public CMemoryBundleBackend Backend { get; }

    public CBundleManagerSettings Settings { get; } = new() { _cdnUrl = "http://cdn.test" };

    public RecordingLogger Logger { get; } = new();

    /// <summary>
    /// Built once, on first read, and kept. Anything construction must see, such as cached
    /// versions, has to be in place before that read, and Loaded counts as one.
    /// </summary>
    public CBundleManager Manager => _manager ??= new CBundleManager(Settings, _configs, new CFixedVersionProvider("1.2.3"), Logger, Backend);

    public Selk.Platform.Testing.TestFramePump Pump => _main.Pump;

    public static CAssetBundleConfig Config(int id, EBundleType delivery = EBundleType.Remote, int size = 10, params CAssetBundleConfig[] dependencies) => new()
    {
        BundleId = id,
        BundleName = $"bundle{id}",
        AndroidDeliveryType = delivery,
        IosDeliveryType = delivery,
        Crc = 1,
        CurrentHash128 = Hash,
        SizeInKb = size,
        Dependencies = dependencies,
        Sha256 = Sha,
    };

    public CMemoryBundle Provide(int id) => Backend.Provide(new CMemoryBundle($"bundle{id}"));

    /// <summary>
    /// Skips the manager's own loading: the same bundle object is marked loaded in the backend and
    /// set on the manager's info, so both agree when it is unloaded later.
    /// </summary>
    public void Loaded(int id)
    {
        var bundle = new CMemoryBundle($"bundle{id}");
        Backend.MarkLoaded(bundle);
        Manager.GetBundleInfo(id).SetBundle(bundle);
    }

    public void Dispose() => _main.Dispose();
}
