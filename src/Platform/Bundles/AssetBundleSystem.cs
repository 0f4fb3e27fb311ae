using System.Net.Http;
using Selk.Platform.Net;
using Selk.Platform.Scenes;
using Selk.Platform.Timing;

namespace Selk.Platform.Bundles;

/// <summary>
/// The bundles of one world: downloads into the cache keyed by (name, version hash), loads of local files, the
/// loaded-bundle list, bundled scenes and asynchronous asset loads. A file's CRC-32 and SHA-256 are checked
/// before anything is read from it (a cached file that fails is deleted); its structure, template builders,
/// data types and scenes are checked before the bundle counts as loaded. Downloads have no time-out or retry.
/// </summary>
public sealed class AssetBundleSystem : IDisposable
{
    /// <summary>The largest bundle file accepted.</summary>
    public const long MaxBundleBytes = 512L * 1024 * 1024;

    private readonly World _world;
    private readonly List<AssetBundle> _loaded = [];
    private readonly List<AssetBundleRequest> _requests = [];
    private readonly Dictionary<string, string> _sceneOwners = new(StringComparer.Ordinal);
    private readonly IDisposable _registration;
    private readonly HttpClient _http;
    private readonly CancellationTokenSource _closing = new();

    /// <summary>Creates the bundle system of <paramref name="world"/> with its cache, allowed builders and registered data types.</summary>
    public AssetBundleSystem(World world, BundleCache cache, TemplateBuilders builders, DataAssetTypes dataTypes)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(cache);
        ArgumentNullException.ThrowIfNull(builders);
        ArgumentNullException.ThrowIfNull(dataTypes);
        _world = world;
        Cache = cache;
        Builders = builders;
        DataTypes = dataTypes;
        Assets = new BundleAssetFactory(world, builders, dataTypes);
        _http = new HttpClient(SocketConnector.CreateHandler()) { Timeout = Timeout.InfiniteTimeSpan };
        _registration = world.Loop.Register(FramePhase.Update, RunRequests);
    }

    /// <summary>The cache of downloaded bundles.</summary>
    public BundleCache Cache { get; }

    /// <summary>The allowed template builders.</summary>
    public TemplateBuilders Builders { get; }

    /// <summary>The registered data types.</summary>
    public DataAssetTypes DataTypes { get; }

    /// <summary>The loaded bundles, in load order.</summary>
    public IReadOnlyList<AssetBundle> LoadedBundles => _loaded;

    internal BundleAssetFactory Assets { get; }

    /// <summary>The loaded bundle named <paramref name="name"/>, or null.</summary>
    public AssetBundle? GetLoaded(string name) => _loaded.Find(b => string.Equals(b.Name, name, StringComparison.Ordinal));

    /// <summary>
    /// Registers a scene built into the client that a scene bundle names; it loads only while a loaded bundle
    /// lists it.
    /// </summary>
    public void RegisterScene(string sceneName, Action<Scene> builder)
    {
        BundleNames.Require(sceneName, "scene name");
        _world.Scenes.RegisterGated(sceneName, builder, () => _sceneOwners.ContainsKey(sceneName)
            ? null
            : $"scene '{sceneName}' comes with a scene bundle; load the bundle that lists it first");
    }

    /// <summary>True when the version <paramref name="hash128"/> of <paramref name="name"/> is in the cache.</summary>
    public bool IsVersionCached(string name, string hash128) => Cache.IsVersionCached(name, hash128);

    /// <summary>
    /// Loads the bundle at <paramref name="url"/> (http or https) as <paramref name="name"/>: from the cache when
    /// that version is there, else downloaded and stored under (name, hash). Fails on a CRC or SHA-256 mismatch.
    /// </summary>
    public BundleOperation Download(string url, string name, string hash128, uint crc, string sha256)
    {
        var uri = HttpUrls.Require(url);
        BundleNames.Require(name, "bundle name");
        RequireHashes(hash128, sha256);
        var operation = new BundleOperation(name);
        _ = Task.Run(async () =>
        {
            // Any failure ends the operation with it, so a caller polling IsDone never waits forever.
            try
            {
                byte[] file;
                if (Cache.IsVersionCached(name, hash128))
                {
                    file = await ReadVerifiedCacheAsync(operation, name, hash128, crc, sha256).ConfigureAwait(false);
                    operation.FromCache = true;
                }
                else
                {
                    file = await FetchAsync(operation, uri).ConfigureAwait(false);
                    BundleFileInfo.Verify(file, name, crc, sha256);
                    Cache.Store(name, hash128, file);
                }

                Finish(operation, BundleFile.Parse(file));
            }
            catch (Exception e)
            {
                OnMain(() => operation.Fail(e));
            }
        });
        return operation;
    }

    /// <summary>Reads the bundle file at <paramref name="path"/> after checking its CRC-32 and SHA-256.</summary>
    public BundleOperation LoadFromFileAsync(string path, uint crc, string sha256)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        RequireHashes(null, sha256);
        var operation = new BundleOperation(AssetBundle.Stem(path.Replace('\\', '/')));
        _ = Task.Run(async () =>
        {
            try
            {
                var file = await ReadAsync(operation, path).ConfigureAwait(false);
                BundleFileInfo.Verify(file, path, crc, sha256);
                Finish(operation, BundleFile.Parse(file));
            }
            catch (Exception e)
            {
                OnMain(() => operation.Fail(e));
            }
        });
        return operation;
    }

    /// <summary>Unloads every bundle; with <paramref name="unloadAllObjects"/> their objects are destroyed too.</summary>
    public void UnloadAll(bool unloadAllObjects)
    {
        foreach (var bundle in _loaded.ToArray())
        {
            bundle.Unload(unloadAllObjects);
        }
    }

    /// <summary>Frees assets nothing refers to; bundles keep their assets until unloaded, so nothing is freed yet.</summary>
    public ValueTask UnloadUnusedAssetsAsync() => ValueTask.CompletedTask;

    /// <inheritdoc />
    public void Dispose()
    {
        _closing.Cancel();
        _registration.Dispose();
        _http.Dispose();
    }

    internal AssetBundleRequest Queue(AssetBundleRequest request)
    {
        _requests.Add(request);
        return request;
    }

    internal void Forget(AssetBundle bundle)
    {
        _loaded.Remove(bundle);
        foreach (var scene in bundle.Manifest.Scenes)
        {
            if (_sceneOwners.TryGetValue(scene, out var owner) && owner == bundle.Name)
            {
                _sceneOwners.Remove(scene);
            }
        }
    }

    private static void RequireHashes(string? hash128, string sha256)
    {
        if (hash128 is not null && !BundleFileInfo.IsHash128(hash128))
        {
            throw new ArgumentException($"\"{hash128}\" is not a 128-bit version hash (32 hex digits)", nameof(hash128));
        }

        if (!BundleFileInfo.IsSha256(sha256))
        {
            throw new ArgumentException($"\"{sha256}\" is not a SHA-256 (64 hex digits)", nameof(sha256));
        }
    }

    private async Task<byte[]> ReadVerifiedCacheAsync(BundleOperation operation, string name, string hash128, uint crc, string sha256)
    {
        var file = await ReadAsync(operation, Cache.PathOf(name, hash128)).ConfigureAwait(false);
        try
        {
            BundleFileInfo.Verify(file, name, crc, sha256);
        }
        catch (BundleFormatException)
        {
            Cache.Delete(name, hash128);
            throw;
        }

        return file;
    }

    private async Task<byte[]> ReadAsync(BundleOperation operation, string path)
    {
        await using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 81920, useAsync: true);
        if (stream.Length > MaxBundleBytes)
        {
            throw new BundleFormatException($"the bundle file {path} of {stream.Length} bytes is over the limit of {MaxBundleBytes}");
        }

        return await CopyAsync(operation, stream, stream.Length).ConfigureAwait(false);
    }

    private async Task<byte[]> FetchAsync(BundleOperation operation, Uri url)
    {
        using var message = new HttpRequestMessage(HttpMethod.Get, url);
        message.Options.Set(SocketConnector.ConnectTimeoutKey, Timeout.InfiniteTimeSpan);
        using var response = await _http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, _closing.Token).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
        {
            throw new HttpRequestException($"the bundle at {url} could not be downloaded: {(int)response.StatusCode} {response.ReasonPhrase}", null, response.StatusCode);
        }

        var length = response.Content.Headers.ContentLength ?? -1;
        if (length > MaxBundleBytes)
        {
            throw new BundleFormatException($"the bundle at {url} of {length} bytes is over the limit of {MaxBundleBytes}");
        }

        await using var stream = await response.Content.ReadAsStreamAsync(_closing.Token).ConfigureAwait(false);
        return await CopyAsync(operation, stream, length).ConfigureAwait(false);
    }

    private async Task<byte[]> CopyAsync(BundleOperation operation, Stream stream, long length)
    {
        using var buffer = length > 0 ? new MemoryStream((int)length) : new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(chunk, _closing.Token).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MaxBundleBytes)
            {
                throw new BundleFormatException($"the bundle is over the limit of {MaxBundleBytes} bytes");
            }

            buffer.Write(chunk, 0, read);
            operation.Report(buffer.Length, length);
        }

        return buffer.ToArray();
    }

    private void Finish(BundleOperation operation, BundleFile file) => OnMain(() =>
    {
        try
        {
            operation.Succeed(Admit(file));
        }
        catch (Exception e) when (e is BundleFormatException or InvalidOperationException)
        {
            operation.Fail(e);
        }
    });

    private AssetBundle Admit(BundleFile file)
    {
        var manifest = file.Manifest;
        if (GetLoaded(manifest.Name) is not null)
        {
            throw new InvalidOperationException($"bundle '{manifest.Name}' is already loaded; unload it before loading it again");
        }

        foreach (var entry in manifest.Assets)
        {
            if (entry.Kind == BundleAssetKind.Template && !Builders.Contains(entry.Template!.Builder))
            {
                throw new BundleFormatException($"bundle '{manifest.Name}' asks for the template builder '{entry.Template.Builder}' (for '{entry.Path}'), which is not among the allowed builders");
            }

            if (entry.Kind == BundleAssetKind.Data && !DataTypes.Contains(entry.Data!.Type))
            {
                throw new BundleFormatException($"bundle '{manifest.Name}' holds '{entry.Path}' of the data type '{entry.Data.Type}', which is not registered");
            }
        }

        foreach (var scene in manifest.Scenes)
        {
            if (!_world.Scenes.IsRegistered(scene))
            {
                throw new BundleFormatException($"bundle '{manifest.Name}' lists the scene '{scene}', which this client does not have");
            }

            if (_sceneOwners.TryGetValue(scene, out var owner))
            {
                throw new InvalidOperationException($"bundle '{manifest.Name}' lists the scene '{scene}', which the loaded bundle '{owner}' already provides");
            }
        }

        var bundle = new AssetBundle(this, file);
        foreach (var scene in manifest.Scenes)
        {
            _sceneOwners[scene] = manifest.Name;
        }

        _loaded.Add(bundle);
        return bundle;
    }

    private void RunRequests()
    {
        var count = _requests.Count;
        if (count == 0)
        {
            return;
        }

        var due = _requests.GetRange(0, count);
        _requests.RemoveRange(0, count);
        foreach (var request in due)
        {
            request.Run();
        }
    }

    private void OnMain(Action action) => _world.Loop.Context.Post(static state => ((Action)state!)(), action);
}
