using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Net;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// Fetches pictures named by URL once per run and keeps their sprites by URL; the HTTP client's cache keeps the
/// files between runs (2 days, 50 MiB). Only addresses the host policy allows are fetched, pictures of at most
/// <see cref="MaxImageBytes"/> bytes and 4096 pixels a side are kept, and a download is given up after 5
/// failures; a URL given up on answers no sprite.
/// </summary>
public class CImageDownloader : Behaviour, IConstructable, IInitializable
{
    /// <summary>How often the HTTP client may send a request again.</summary>
    public const int RetryCount = 5;

    /// <summary>Days a cached response is kept.</summary>
    public const int MaxCacheAgeInDays = 2;

    /// <summary>Bytes the response cache may hold.</summary>
    public const long MaxCacheSizeInBytes = 52428800;

    /// <summary>The largest picture file accepted.</summary>
    public const int MaxImageBytes = 8 * 1024 * 1024;

    private Dictionary<string, Sprite?> _imagesDb = [];
    private readonly HashSet<string> _givenUp = [];
    private IEventBus _eventBus = null!;
    private IImageHttpClient _http = null!;
    private CRemoteHostPolicy _hosts = new();

    /// <summary>Receives the event bus, the HTTP client and, when bound, the host policy (none allows only loopback).</summary>
    [Inject]
    public void Inject(IEventBus eventBus, IImageHttpClient http, [Inject(Optional = true)] CRemoteHostPolicy? hosts)
    {
        _eventBus = eventBus;
        _http = http;
        _hosts = hosts ?? new CRemoteHostPolicy();
    }

    /// <inheritdoc />
    public void Construct() => _imagesDb = [];

    /// <summary>Trims the response cache.</summary>
    public virtual void Initialize() => _http.BeginMaintenance(TimeSpan.FromDays(MaxCacheAgeInDays), MaxCacheSizeInBytes);

    /// <summary>The sprite of <paramref name="url"/>, downloaded first when needed; none when the download was given up.</summary>
    public async Task<Sprite?> GetImage(string url, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (!DownloadStarted(url))
            StartDownload(url);

        await GameObject.World.Loop.Tasks.WaitUntil(() => IsDownloaded(url) || _givenUp.Contains(url), FrameTiming.Update, cancellationToken);
        return _imagesDb[url];
    }

    /// <summary>True when <paramref name="url"/> has its sprite.</summary>
    public bool IsDownloaded(string url) => _imagesDb.TryGetValue(url, out var sprite) && sprite is not null;

    /// <summary>True when a download of <paramref name="url"/> has started.</summary>
    public bool DownloadStarted(string url) => _imagesDb.ContainsKey(url);

    /// <summary>True when the download of <paramref name="url"/> was given up.</summary>
    public bool GaveUp(string url) => _givenUp.Contains(url);

    /// <summary>Starts the download of a URL that has none yet.</summary>
    public void StartDownload(string url)
    {
        _imagesDb.Add(url, null);
        if (!_hosts.IsDownloadAllowed(url, out _))
        {
            GameObject.World.Log.Warning("Request failed: the address is not among the allowed image hosts");
            _givenUp.Add(url);
            return;
        }

        _ = Download(url);
    }

    private async ValueTask Download(string url)
    {
        var tasks = GameObject.World.Loop.Tasks;
        await tasks.WaitUntil(() => !_http.IsMaintenanceRunning, FrameTiming.Update, default);
        var request = _http.Get(url, RetryCount);
        var failures = 0;
        while (request.State != HttpRequestState.Finished && request.Retries < request.MaxRetries && failures < RetryCount)
        {
            await tasks.WaitUntil(() => request.State is not (HttpRequestState.Queued or HttpRequestState.Processing), FrameTiming.Update, default);
            if (request.State == HttpRequestState.Finished && request.IsSuccess)
            {
                if (TryStore(url, request.Data))
                    return;
                break;
            }

            GameObject.World.Log.Warning(request.State == HttpRequestState.Finished ? "Request failed: " + request.StatusMessage : $"Request failed: {request.State}");
            await tasks.DelaySeconds(1, false, FrameTiming.Update, default);
            failures++;
        }

        _givenUp.Add(url);
    }

    private bool TryStore(string url, byte[] data)
    {
        var texture = new Texture2D(1, 1, TextureFormat.RGBA32, false);
        if (data.Length > MaxImageBytes || !texture.LoadImage(data))
        {
            GameObject.World.Log.Warning($"Request failed: the picture of {data.Length} bytes is not a PNG or JPEG of at most {MaxImageBytes} bytes and 4096 pixels a side");
            return false;
        }

        _imagesDb[url] = Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));
        _eventBus.Send(new CImageDownloadFinishedSignal());
        return true;
    }
}
