/*
 * Takes bundles through their whole path: written to a content folder, served over HTTP,
 * downloaded, checked against the configured hashes, cached and loaded. InitializeAsync writes two
 * bundles, menus (100) and shared (101), where menus depends on shared, and starts the server
 * before each test. A Run stands for one start of the client; two Runs in the same test share the
 * cache folder, which is how a restart is played out. Loading only advances while the test steps
 * the Run's pump.
 */
using System.Numerics;
using Selk.LocalServer;
using Selk.Platform.Audio;
using Selk.Platform.Bundles;
using Selk.Platform.Images;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ServerData.Bundles;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Testing;

namespace EndToEnd.Client;

/// <summary>Bundles written with the platform's writer, served by the local server's HTTP listener, fetched through the bundle manager.</summary>
public sealed class BundlesFromTheLocalServerTests : IAsyncLifetime
{
    /// <summary>
    /// Used both as a folder name under the content directory and as the version the manager is
    /// given; the two must agree or the downloads find no files.
    /// </summary>
    private const string Version = "1.2.3";
    /// <summary>
    /// Bounds each wait, so a download that never finishes fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);
    /// <summary>
    /// The random part keeps the content, server data and cache of each test apart.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "selk-bundles-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The order matters to the tests: index 0 is menus and index 1 is shared.
    /// </summary>
    private readonly List<CAssetBundleConfig> _configs = [];
    private LocalGameServer _server = null!;

    public async Task InitializeAsync()
    {
        var remote = Path.Combine(_folder, "content", "remote", Version, "Android");
        Directory.CreateDirectory(remote);
        // 2 x 2 pixels at 4 bytes each make the 16 bytes.
        var png = ImageCodec.EncodePng(2, 2, Enumerable.Repeat((byte)200, 16).ToArray());
        var shared = new BundleWriter("shared", 101)
            .AddTexture("ui/icon.png", png, new SpriteDefinition("icon", new Rect(0, 0, 2, 2), Vector4.Zero, new Vector2(0.5f, 0.5f)))
            .Build();
        var menus = new BundleWriter("menus", 100)
            .AddDependency("shared")
            .AddAudioClip("sounds/click.wav", WavFile.Create(8000, 1, 800))
            .AddTemplate("templates/speaker", new TemplateDefinition("e2e.speaker") { References = new Dictionary<string, string> { ["clip"] = "sounds/click.wav" } })
            .Build();
        File.WriteAllBytes(Path.Combine(remote, "shared"), shared);
        File.WriteAllBytes(Path.Combine(remote, "menus"), menus);
        // Made before the menus config, which holds it as its dependency. The same object also
        // goes into the list, so both places carry the same hashes.
        var sharedConfig = Config(101, "shared", shared, []);
        _configs.Add(Config(100, "menus", menus, [sharedConfig]));
        _configs.Add(sharedConfig);
        // Port 0 lets the system pick a free port; the address is therefore read back from the
        // server's HttpPort once it has started.
        _server = new LocalGameServer(new LocalServerOptions
        {
            DataDirectory = Path.Combine(_folder, "data"), HttpPort = 0, ContentDirectory = Path.Combine(_folder, "content"), Logger = new CLogger(),
        });
        _server.Start();
        await Task.CompletedTask;
    }

    public async Task DisposeAsync()
    {
        // The server stops first, since its data and content live in the folder deleted next.
        await _server.DisposeAsync();
        // A file still in use only leaves a temporary folder behind; it does not fail the test.
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public async Task A_bundle_and_its_dependency_download_verify_load_and_come_from_the_cache_the_second_time()
    {
        // The block disposes this run before the second one starts, so nothing loaded in memory
        // carries over.
        using (var run = new Run(this, _configs))
        {
            Assert.False(run.Manager.AreBundlesDownloaded([100, 101]));
            // Only 100 is asked for. Its dependency 101 must be added by the manager, which is why
            // two bundles are counted below.
            var result = run.Manager.LoadBundles([100], default);
            run.Pump.StepUntil(() => result.IsDone, Limit);

            Assert.True(result.IsCompleted, string.Join("\n", run.Log));
            Assert.Equal(2, result.DownloadingBundles.BundlesToLoad.Count);
            Assert.Equal(1f, result.GetDownloadProgress());
            Assert.True(run.Manager.AreBundlesLoaded([100, 101]));
            var speaker = run.Manager.LoadItem<AudioSource>(new CBundleLink(100, "templates/speaker"), EBundleCacheType.Persistent);
            // The name proves the reference across assets: the template's "clip" entry leads to
            // sounds/click.wav, whose clip is named click.
            Assert.Equal("click", speaker!.Clip!.Name);
            var icon = run.Manager.LoadItem<Sprite>(new CBundleLink(101, "ui/icon.png"), EBundleCacheType.Persistent);
            Assert.Equal("icon", icon!.Name);
        }

        // The content server no longer has the files, so only the cache can answer the second run.
        Directory.Delete(Path.Combine(_folder, "content", "remote"), recursive: true);
        using (var again = new Run(this, _configs))
        {
            // True before anything is requested, because a new manager finds the files left in the
            // cache folder.
            Assert.True(again.Manager.AreBundlesDownloaded([100, 101]));
            var result = again.Manager.LoadBundles([100], default);
            again.Pump.StepUntil(() => result.IsDone, Limit);
            Assert.True(result.IsCompleted, string.Join("\n", again.Log));
        }

        // The same server also answers the reachability checks: its connectivity path with status
        // 204 and its root with 200.
        using var checker = new CInternetReachabilityChecker(new CInternetReachabilitySettings
        {
            _connectivityCheckUrl = $"http://127.0.0.1:{_server.HttpPort}/connectivity", _webPageUrl = $"http://127.0.0.1:{_server.HttpPort}/",
        });
        Assert.True(await checker.CheckStatus204($"http://127.0.0.1:{_server.HttpPort}/connectivity", default));
        Assert.True(await checker.CheckStatus200($"http://127.0.0.1:{_server.HttpPort}/", default));
        Assert.True(await checker.CheckForInternetConnection(default));
    }

    [Fact]
    public void A_bundle_whose_sha256_differs_from_the_compiled_list_is_refused_and_never_cached()
    {
        // The record is copied with another hash, so the served file stays intact and only the
        // expected value differs.
        var wrong = _configs[1] with { Sha256 = new string('0', 64) };
        // The altered config replaces shared both in the list and as the dependency of menus, so
        // no correct copy of it is left.
        using var run = new Run(this, [_configs[0] with { Dependencies = [wrong] }, wrong]);

        var result = run.Manager.LoadBundles([101], default);
        run.Pump.StepUntil(() => result.IsDone, Limit);

        Assert.True(result.Failed);
        // A refused file must be reported as a failure, distinct from a cancelled request.
        Assert.False(result.Cancelled);
        Assert.False(run.Manager.IsBundleDownloaded(101));
        Assert.False(run.Manager.IsBundleLoaded(101));
        Assert.Contains(run.Log, line => line.Contains("SHA-256", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_cached_bundle_that_was_corrupted_is_dropped_and_the_request_fails()
    {
        using (var run = new Run(this, _configs))
        {
            var result = run.Manager.LoadBundles([101], default);
            run.Pump.StepUntil(() => result.IsDone, Limit);
            Assert.True(result.IsCompleted);
            // The cache path depends on the bundle's name and its 128-bit hash, so both must come
            // from the config that was downloaded.
            var file = new BundleCache(run.CacheRoot).PathOf("shared", _configs[1].CurrentHash128);
            File.WriteAllBytes(file, [1, 2, 3]);
        }

        using var again = new Run(this, _configs);
        // The server still has a good copy, yet this request fails rather than fetching it again;
        // the bad file is removed from the cache.
        var failed = again.Manager.LoadBundles([101], default);
        again.Pump.StepUntil(() => failed.IsDone, Limit);

        Assert.True(failed.Failed);
        Assert.False(again.Manager.IsBundleDownloaded(101));
    }

    /// <summary>
    /// Takes checksum, hashes and size from the very bytes that are served, so the config matches
    /// the file unless a test alters it.
    /// </summary>
    private static CAssetBundleConfig Config(int id, string name, byte[] file, IReadOnlyList<CAssetBundleConfig> dependencies)
    {
        var info = BundleFileInfo.Of(file);
        return new CAssetBundleConfig
        {
            BundleId = id, BundleName = name, AndroidDeliveryType = EBundleType.Remote, IosDeliveryType = EBundleType.Remote,
            Crc = info.Crc, CurrentHash128 = info.Hash128, SizeInKb = info.SizeInKb, Sha256 = info.Sha256, Dependencies = dependencies,
        };
    }

    private sealed class ListSink(List<string> lines) : ILogSink
    {
        /// <summary>
        /// The exception text is kept with the message, so failed assertions that print the log
        /// show the cause.
        /// </summary>
        public void Write(ELogLevel level, string text, Exception? exception) => lines.Add(exception is null ? text : $"{text} {exception}");
    }

    /// <summary>One run of the client: a world, its bundle system over the shared cache folder and a bundle manager.</summary>
    private sealed class Run : IDisposable
    {
        /// <summary>
        /// Captured before the constructor replaces the context, so Dispose can put it back.
        /// </summary>
        private readonly SynchronizationContext? _previous = SynchronizationContext.Current;
        private readonly World _world;
        private readonly AssetBundleSystem _system;

        public Run(BundlesFromTheLocalServerTests owner, IReadOnlyList<CAssetBundleConfig> configs)
        {
            // Continuations of awaited work are posted to the loop and run when the pump steps.
            // Pump already exists here because property initialisers run before the constructor
            // body.
            SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
            _world = new World(Pump.Loop);
            _world.Scenes.LoadScene(SceneManager.BlankSceneName);
            Pump.Step();
            CacheRoot = Path.Combine(owner._folder, "cache");
            var builders = new TemplateBuilders();
            // The id must equal the one in the menus bundle's template definition, and "clip" must
            // match its reference key.
            builders.Register("e2e.speaker", context =>
            {
                var root = new GameObject("speaker");
                root.AddComponent<AudioSource>().Clip = context.GetReference<AudioClip>("clip");
                return root;
            });
            _system = new AssetBundleSystem(_world, new BundleCache(CacheRoot), builders, new DataAssetTypes());
            var logger = new CLogger(new ListSink(Log));
            Manager = new CBundleManager(
                new CBundleManagerSettings { _cdnUrl = $"http://127.0.0.1:{owner._server.HttpPort}" },
                configs,
                new CFixedVersionProvider(Version),
                logger,
                new CAssetBundleSystemBackend(_system, Pump.Loop.Tasks));
        }

        public TestFramePump Pump { get; } = new();

        public string CacheRoot { get; }

        public List<string> Log { get; } = [];

        public CBundleManager Manager { get; }

        public void Dispose()
        {
            // The bundle system was built on the world, so it goes first; the thread's earlier
            // context is restored last.
            _system.Dispose();
            _world.Dispose();
            SynchronizationContext.SetSynchronizationContext(_previous);
        }
    }
}
