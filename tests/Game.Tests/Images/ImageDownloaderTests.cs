/*
 * Runs the downloader against a hand-answered HTTP client and checks what its callers, the log and
 * the remote image component end up with. A request appears in the fake client only after frames
 * are stepped; the test then answers it and steps again so the downloader can notice. Warnings are
 * collected from the loop's log and finished downloads are counted from the bus. The loop's
 * synchronization context is installed for each test and the earlier one restored in Dispose.
 */
using Selk.Platform.Images;
using Selk.Platform.Logging;
using Selk.Platform.Maths;
using Selk.Platform.Net;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Game.Tests.Images;

/// <summary>The image downloader and remote images over a fake HTTP client: one download per URL, errors, time-outs and refused addresses.</summary>
public sealed class ImageDownloaderTests : IDisposable
{
    private const string Url = "https://images.example.org/offer.png";

    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    /// <summary>
    /// Frames last 0.25 s, so 20 steps cover 5 s of waiting and retrying.
    /// </summary>
    private readonly TestFramePump _pump = new(0.25f);
    private readonly FakeImageHttp _http = new();
    private readonly CRootEventBus _bus = new();
    private readonly List<string> _warnings = [];
    private readonly CImageDownloader _downloader;
    private int _finished;

    public ImageDownloaderTests()
    {
        _pump.Loop.Log.MessageLogged += (level, message, _) =>
        {
            if (level == LogLevel.Warning)
                _warnings.Add(message);
        };
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _pump.Step();
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        _bus.Subscribe<CImageDownloadFinishedSignal>(_ => _finished++);
        _downloader = new GameObject("Downloader").AddComponent<CImageDownloader>();
        // The list names example.org while the tests load from images.example.org, so a subdomain
        // of an allowed host must pass too.
        _downloader.Inject(_bus, _http, new CRemoteHostPolicy { AllowedHosts = ["example.org"] });
        _downloader.Construct();
        _downloader.Initialize();
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>
    /// Four bytes per pixel, all zero; the tests look at the size of a picture, not its content.
    /// </summary>
    private static byte[] Png(int width, int height) => ImageCodec.EncodePng(width, height, new byte[width * height * 4]);

    /// <summary>A PNG of 2 × 2 whose header claims 4097 pixels of width.</summary>
    private static byte[] WideHeader()
    {
        // A PNG stores its width as a big-endian number in bytes 16 to 19, after the 8-byte
        // signature and the length and type of the first chunk. 00 00 10 01 in hex is 4096 + 1 =
        // 4097.
        var png = Png(2, 2);
        png[16] = 0;
        png[17] = 0;
        png[18] = 0x10;
        png[19] = 0x01;
        return png;
    }

    [Fact]
    public async Task Two_callers_share_one_download_and_one_sprite_after_the_cache_is_trimmed()
    {
        // Requests must wait while the cache is being trimmed: three frames pass with none sent,
        // and the first goes out once this is cleared.
        _http.IsMaintenanceRunning = true;
        var first = _downloader.GetImage(Url, CancellationToken.None);
        var second = _downloader.GetImage(Url, CancellationToken.None);
        _pump.Step(3);
        var duringMaintenance = _http.Requests.Count;
        _http.IsMaintenanceRunning = false;
        _pump.Step();
        _http.Requests[0].Answer(200, Png(3, 2));
        _pump.Step(2);

        // The cache limits are two days and 50 × 1024 × 1024 = 52,428,800 bytes.
        Assert.Equal([(TimeSpan.FromDays(2), 52_428_800L)], _http.Maintenance);
        Assert.Equal(0, duringMaintenance);
        Assert.Single(_http.Requests);
        Assert.Equal(5, _http.Requests[0].MaxRetries);
        Assert.True(first.IsCompleted && second.IsCompleted);
        var (a, b) = (await first, await second);
        Assert.Same(a, b);
        Assert.Equal((3, 2), (a!.Texture.Width, a.Texture.Height));
        Assert.Equal(1, _finished);
        Assert.True(_downloader.IsDownloaded(Url));
    }

    /// <summary>
    /// Each row holds a name for the failure message, a way to make the request fail and the number
    /// of warnings expected. The oversized file is a valid PNG followed by 8 MiB of zeros, so its
    /// length is what sets it apart.
    /// </summary>
    public static TheoryData<string, Action<FakeImageRequest, TestFramePump>, int> Failures => new()
    {
        { "an error status", (r, _) => r.Answer(404, []), 1 },
        {
            "a time-out the client keeps retrying", (r, pump) =>
            {
                // Six rounds of time-out and resumed processing must give five warnings, so the
                // sixth shows that the count is capped. The request never finishes, and the
                // downloader has to give up by itself.
                for (var i = 0; i < 6; i++)
                {
                    r.State = HttpRequestState.TimedOut;
                    pump.Step(5);
                    r.State = HttpRequestState.Processing;
                    pump.Step();
                }
            },
            5
        },
        { "a picture too wide", (r, _) => r.Answer(200, WideHeader()), 1 },
        { "a file over 8 MiB", (r, _) => r.Answer(200, [.. Png(2, 2), .. new byte[8 * 1024 * 1024]]), 1 },
        { "not a picture", (r, _) => r.Answer(200, [1, 2, 3]), 1 },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task A_failed_download_warns_at_most_five_times_and_answers_no_sprite_and_the_remote_image_keeps_its_default(string name, Action<FakeImageRequest, TestFramePump> fail, int warnings)
    {
        var image = RemoteImage();
        image.SetUrl(Url);
        _pump.Step();
        fail(_http.Requests[0], _pump);
        _pump.Step(20);
        // Asks again after the failure: the answer is null within one step and no second request
        // is sent, so the failed result is remembered for the URL.
        var again = _downloader.GetImage(Url, CancellationToken.None);
        _pump.Step();

        Assert.True(_warnings.Count == warnings, $"{name}: {string.Join(" | ", _warnings)}");
        Assert.All(_warnings, w => Assert.StartsWith("Request failed: ", w));
        Assert.Single(_http.Requests);
        Assert.True(again.IsCompleted);
        Assert.Null(await again);
        Assert.Null(image.GetComponent<CUiComponentImage>()!.Sprite);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), image.GetComponent<CUiComponentImage>()!.Color);
    }

    /// <summary>
    /// The rows are an allowed host over plain http, a host that isn't listed over https, and a
    /// file address.
    /// </summary>
    [Theory]
    [InlineData("http://images.example.org/offer.png")]
    [InlineData("https://elsewhere.example.com/offer.png")]
    [InlineData("file:///etc/passwd")]
    public async Task An_address_outside_the_allowed_hosts_is_refused_without_a_request(string url)
    {
        var answer = _downloader.GetImage(url, CancellationToken.None);
        _pump.Step();

        Assert.Empty(_http.Requests);
        Assert.True(answer.IsCompleted);
        Assert.Null(await answer);
        Assert.Single(_warnings);
    }

    [Fact]
    public void A_second_url_abandons_the_first_and_only_its_picture_is_shown()
    {
        var image = RemoteImage();
        image.SetUrl(Url);
        image.SetUrl("https://images.example.org/second.png");
        _pump.Step();
        // The second request is answered first and the abandoned one later. The widths, 2 and 5,
        // tell which picture is shown, and the late answer must not replace it.
        _http.Requests[1].Answer(200, Png(2, 2));
        _pump.Step(2);
        var second = image.GetComponent<CUiComponentImage>()!.Sprite;
        _http.Requests[0].Answer(200, Png(5, 5));
        _pump.Step(2);

        Assert.NotNull(second);
        Assert.Same(second, image.GetComponent<CUiComponentImage>()!.Sprite);
        Assert.Equal(2, second!.Texture.Width);
    }

    private CRemoteImage RemoteImage()
    {
        var obj = new GameObject("Remote", withRectTransform: true);
        obj.AddComponent<Image>();
        // Constructed before the remote image, which shows its sprite and default colour through
        // this component.
        obj.AddComponent<CUiComponentImage>().Construct();
        var image = obj.AddComponent<CRemoteImage>();
        image.DefaultColor = new Color(0.5f, 0.5f, 0.5f, 0.5f);
        image.Inject(_downloader);
        image.Construct();
        return image;
    }
}
