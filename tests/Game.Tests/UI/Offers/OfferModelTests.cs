/*
 * Checks the offer countdown, the fetching of offer pictures ahead of use and the lookup of
 * tutorial contents. Two clocks are involved: the timer measures against `_harness.Time.Now`,
 * which a test sets by hand, while `_pump.Step` only gives components a frame in which to notice
 * the change. So a new time has no visible effect until a step follows it. Expiry signals gather
 * in `_expired`, in the order sent.
 */
using Application.Signals;
using Application.Tutorial;
using Game.Tests.Dialogs;
using Game.Tests.Images;
using Game.Tests.User;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ServerData.Dto;
using ServerData.ValueEntities;
using UI.Configs;
using UI.Offers;
using ZelkorEngine;

namespace Game.Tests.UI.Offers;

/// <summary>The offer-group countdown, the offer pictures fetched ahead and the tutorial screen's contents.</summary>
public sealed class OfferModelTests : IDisposable
{
    /// <summary>
    /// Milliseconds on the harness clock: a time 61,500 before it is shown as 1m 02s.
    /// </summary>
    private const long Expiry = 1_718_000_100_000;

    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new(0.25f);
    private readonly UserHarness _harness = new();
    private readonly List<string> _expired = [];

    public OfferModelTests()
    {
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _pump.Step();
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        _harness.Bus.Subscribe<CGroupOfferExpiredSignal>(s => _expired.Add(s.OfferGroupId));
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>
    /// Returns a timer with its group and expiry set but no frame run yet, so a test sets the time
    /// and steps before it reads the text.
    /// </summary>
    private CGroupOfferTimer Timer()
    {
        var obj = new GameObject("Timer", withRectTransform: true);
        var timer = obj.AddComponent<CGroupOfferTimer>();
        var text = DialogWorld.Child(obj, "Text");
        text.AddComponent<UiText>();
        timer.TimerText = text.AddComponent<CUiComponentText>();
        timer.TimerText.Construct();
        timer.Inject(_harness.Time, _harness.Bus);
        timer.SetOfferGroupId("chain");
        timer.SetExpirationTime(Expiry);
        return timer;
    }

    /// <summary>
    /// 61.5 s left rounds up to 62 s, shown as 1m 02s, so 0m 00s does not appear while part of a
    /// second remains. Three further frames past the expiry add no second signal.
    /// </summary>
    [Fact]
    public void The_timer_rounds_up_reports_the_expiry_once_and_can_count_for_another_group()
    {
        var timer = Timer();
        _harness.Time.Now = Expiry - 61_500;
        _pump.Step();
        var shown = timer.TimerText!.Text;

        _harness.Time.Now = Expiry;
        _pump.Step();
        var atExpiry = timer.TimerText.Text;
        _harness.Time.Now = Expiry + 5_000;
        _pump.Step(3);
        // Copied, because the list goes on growing when the second group expires.
        var once = _expired.ToList();

        // The same timer is used again after its expiry. The clock stands 5 s past the old expiry
        // and the new one lies 10 s past it, which leaves 0m 05s. Reporting must be armed again
        // for "next" to be sent.
        timer.SetOfferGroupId("next");
        timer.SetExpirationTime(Expiry + 10_000);
        _pump.Step();
        var again = timer.TimerText.Text;
        _harness.Time.Now = Expiry + 10_000;
        _pump.Step(2);

        Assert.Equal(("1m 02s", "0m 00s"), (shown, atExpiry));
        Assert.Equal(["chain"], once);
        Assert.Equal("0m 05s", again);
        Assert.Equal(["chain", "next"], _expired);
    }

    /// <summary>
    /// Adds an offer to the current user, so `_harness.Build` has to run first: without a user this
    /// fails on the null. A null url gives an offer without a background.
    /// </summary>
    private void Offer(string guid, string? url) =>
        _harness.Provider.User!.Offers.Sync(new CSimpleOfferDto(
            guid, new CFreeValueEntityDto(), [new CConsumableValueEntityDto(EValueEntity.Magnet, 1)], guid, "", null, null, false,
            new CStandardOfferVisualDto(null, null, null, null, null, default, default, default, 0, url is null ? null : new CImageOfferBackgroundDto(url)), [], 0, 0));

    /// <summary>
    /// Offers a and b share one url and c has none, so the first pass makes a single request. The
    /// two sync signals before the next frame then add only one request for d, and the first
    /// picture is not asked for again.
    /// </summary>
    [Fact]
    public void Each_offer_background_url_is_fetched_once_and_later_offers_get_theirs_after_a_server_response()
    {
        _harness.Build();
        Offer("a", "https://images.example.org/sale.png");
        Offer("b", "https://images.example.org/sale.png");
        Offer("c", null);
        var http = new FakeImageHttp();
        var downloader = new GameObject("Offers").AddComponent<COfferImageDownloader>();
        // The allowed entry is the parent domain, and requests to its subdomain still go out.
        downloader.Inject(_harness.Bus, http, new CRemoteHostPolicy { AllowedHosts = ["example.org"] });
        downloader.InjectOffers(_harness.Provider, _harness.Bus);
        downloader.Construct();
        downloader.Initialize();
        _pump.Step();
        // A snapshot, since `http.Requests` gains the later request before the asserts run.
        var first = http.Requests.Select(r => r.Url).ToList();

        Offer("d", "https://images.example.org/new.png");
        _harness.Bus.Send(new CModifiedDataSyncedSignal());
        _harness.Bus.Send(new CModifiedDataSyncedSignal());
        _pump.Step();

        Assert.Equal(["https://images.example.org/sale.png"], first);
        Assert.Equal(["https://images.example.org/sale.png", "https://images.example.org/new.png"], http.Requests.Select(r => r.Url));
    }

    [Fact]
    public void The_tutorial_contents_list_their_pictures_in_page_order_and_a_missing_content_fails()
    {
        // The page number goes into both the title and the link, so a wrong order shows in the
        // link text.
        static STutorialScreenContentPart Page(int n) => new("Page" + n, new CBundleLink(1, "Pictures/" + n));
        var config = new CTutorialScreenContentsConfig
        {
            _contents =
            [
                new(ETutorialScreenContent.BattlePass, [Page(1), Page(2), Page(3)], "Bottom.Pass"),
                new(ETutorialScreenContent.SuperFlashes, [Page(4), Page(5), Page(6)], "Bottom.Flashes"),
            ],
        };

        // Links come out flattened, content by content and page by page: 1 to 3 from the first
        // content, then 4 to 6 from the second.
        var links = config.GetBundleLinks().Cast<CBundleLink>().Select(l => l.ToString()).ToList();

        Assert.Equal(Enumerable.Range(1, 6).Select(n => new CBundleLink(1, "Pictures/" + n).ToString()), links);
        Assert.Equal("Bottom.Flashes", config.GetContent(ETutorialScreenContent.SuperFlashes).BottomTextLocalizationKey);
        // A content that is not listed throws with its name in the message; no null or default is
        // returned.
        Assert.Equal("Tutorial content RacingEvent not found", Assert.Throws<KeyNotFoundException>(() => config.GetContent(ETutorialScreenContent.RacingEvent)).Message);
    }
}
