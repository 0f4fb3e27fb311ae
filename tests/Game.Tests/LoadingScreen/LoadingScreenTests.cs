/*
 * Drives the loading screen, the connecting screen and the download overlay frame by frame on a
 * headless world, with no real time passing. The tests build the UI objects by hand, send signals
 * on a shared bus or call the screens directly, and step the pump to let fades and polling
 * advance. Values are captured into locals while the scenario runs and asserted at the end,
 * because later steps change the same objects. The synchronization context and the connecting
 * screen's first-loading flag outlive a single test, so the first is restored in Dispose and the
 * second is reset by the test that needs it.
 */
using Application.Input;
using Application.Signals;
using Infrastructure.BundleDownloader;
using Selk.Game.Tests.Translation;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using UI.LoadingScreen;
using ZelkorEngine;

namespace Game.Tests.LoadingScreen;

/// <summary>The loading screen's shows, hides and status line, the connecting screen's one blend per process and the download bar.</summary>
[Collection(nameof(CUiConnectingScreen))]
public sealed class LoadingScreenTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the context from before
    /// the pump's one is installed.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new();
    private readonly World _world;
    private readonly CRootEventBus _bus = new();
    private readonly KeyRecordingTranslation _translation = new();
    private readonly CEventSystem _events;

    public LoadingScreenTests()
    {
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        // Awaits resume on the loop's main thread, as in the game.
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>
    /// Builds the screen up to Construct and leaves Initialize to the caller, so a test can look at
    /// the group before the first show. The overlay and text references are set before Inject and
    /// Construct run.
    /// </summary>
    private (CUiLoadingScreen Screen, CUiComponentCanvasGroup Group, CUiComponentText Text) Screen()
    {
        // Tweens join the loop last stepped on this thread.
        _pump.Step();
        var obj = new GameObject("LoadingScreen", withRectTransform: true);
        obj.AddComponent<CanvasGroup>();
        var group = obj.AddComponent<CUiComponentCanvasGroup>();
        group.Construct();
        var label = new GameObject("Status", withRectTransform: true);
        label.Transform.SetParent(obj.Transform, false);
        label.AddComponent<UiText>();
        var text = label.AddComponent<CUiComponentText>();
        text.Construct();
        var screen = obj.AddComponent<CUiLoadingScreen>();
        screen.LoadingScreenOverlay = group;
        screen.CurrentProcessingActionText = text;
        screen.Inject(_translation, _events, _bus);
        screen.Construct();
        return (screen, group, text);
    }

    [Fact]
    public void The_first_show_is_instant_without_the_lock_and_a_later_switch_fades_in_and_out_holding_it()
    {
        var (screen, group, text) = Screen();
        // Read before Initialize, which shows the screen at once: alpha is 0 here and 1 right
        // after, with no frame stepped in between.
        var constructed = group.Alpha;
        screen.Initialize();
        var first = (screen.IsActive, group.Alpha, _events.IsInputLocked(), text.Text);
        var firstHide = screen.HideAsync(CancellationToken.None);
        _pump.StepUntil(() => firstHide.IsCompleted, 60);
        var afterFirstHide = (screen.IsActive, group.Alpha, _events.IsInputLocked());
        _bus.Send(new CLoadingGameSceneStartedSignal());
        var show = screen.ShowAsync(CancellationToken.None);
        // Read without stepping a frame, so ShowAsync has to take the input lock in its
        // synchronous part; a lock taken after the first await could let a touch through.
        var lockedAtOnce = (_events.IsInputLocked(), _events.IsBackButtonBlocked(), _events.CurrentHighestLockLayer);
        // Six frames land inside the fade. The assertion takes a range of 0.2 to 0.8, so the
        // easing may change a little but an instant jump fails.
        _pump.Step(6);
        var halfway = group.Alpha;
        _pump.StepUntil(() => show.IsCompleted, 60);
        var shown = (screen.IsActive, group.Alpha, _events.IsInputLocked());
        using var cancelled = new CancellationTokenSource();
        var hide = screen.HideAsync(cancelled.Token);
        _pump.Step(2);
        // Cancelling two frames into the fade must still finish the hide: one step later the task
        // is complete, the screen inactive and the lock released. A cancelled hide that kept the
        // lock would leave input dead.
        cancelled.Cancel();
        _pump.Step();

        Assert.Equal(0f, constructed);
        Assert.Equal((true, 1f, false, CUiLoadingScreen.ConnectingKey), first);
        Assert.Equal((false, 0f, false), afterFirstHide);
        Assert.Equal((true, true, (int?)EInputLockLayer.FullscreenOverlay), lockedAtOnce);
        Assert.InRange(halfway, 0.2f, 0.8f);
        Assert.Equal((true, 1f, true), shown);
        Assert.True(hide.IsCompleted);
        Assert.Equal((false, false), (screen.IsActive, _events.IsInputLocked()));
        // The text began as the connecting line, so the loading line here comes from the
        // scene-started signal sent before the second show.
        Assert.Equal(CUiLoadingScreen.LoadingKey, text.Text);
    }

    [Fact]
    public void A_language_change_shows_the_loading_line_whatever_was_shown()
    {
        var (screen, _, text) = Screen();
        screen.Initialize();
        // Puts the connecting signal before the language change, so the loading line asserted
        // below is not just what the screen was showing already.
        _bus.Send(new CConnectingToServerStartedSignal());
        _translation.OnLanguageChanged.Invoke(_translation);

        Assert.Equal(CUiLoadingScreen.LoadingKey, text.Text);
        // After the destroy step the same signal must leave the text alone, which shows that the
        // screen has let go of the bus.
        screen.OnObjectDestroy();
        _bus.Send(new CConnectingToServerStartedSignal());
        Assert.Equal(CUiLoadingScreen.LoadingKey, text.Text);
    }

    [Fact]
    public void The_connecting_screen_blends_in_once_per_process_and_stands_at_full_alpha_after_a_restart()
    {
        // The flag is static and may be left set by an earlier test in the process; without the
        // reset the first screen would not blend.
        CUiConnectingScreen.ForgetFirstLoading();
        var first = ConnectingScreen();
        _pump.Step();
        var started = first.Alpha;
        _pump.Step(6);
        var halfway = first.Alpha;
        _pump.Step(20);
        // Plays the part of the screen after a restart: the flag is now set, so it is at full
        // alpha after two frames, whereas the first was still below 0.2 after one.
        var second = ConnectingScreen();
        _pump.Step(2);

        Assert.True(started < 0.2f);
        Assert.InRange(halfway, 0.2f, 0.95f);
        Assert.Equal(1f, first.Alpha);
        Assert.Equal(1f, second.Alpha);
        Assert.True(CUiConnectingScreen.FirstLoadingPassed);
    }

    /// <summary>
    /// Total sizes are in KB and shown in units of 1024. For the first row 0.4 × 15360 = 6144 KB,
    /// which is 6 MB of 15. For the second, 500 / 1024 = 0.488 gives 0.5 and 1000 / 1024 = 0.977
    /// gives 1, printed without a trailing ".0".
    /// </summary>
    public static TheoryData<float, int, string> Figures => new()
    {
        { 0.4f, 15_360, "6/15MB" },
        { 0.5f, 1_000, "0.5/1MB" },
        { 0f, 2_048, "0/2MB" },
        { 1f, 1_536, "1.5/1.5MB" },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void The_download_text_rounds_to_one_decimal_in_the_shortest_form(float progress, int totalKb, string expected) =>
        Assert.Equal(expected, CBundleDownloadText.Format(CBundleDownloadText.Figures(progress, totalKb)));

    [Fact]
    public void The_download_bar_follows_its_request_until_it_is_done_and_stays_until_hidden()
    {
        var obj = new GameObject("Download", withRectTransform: true);
        var sliderObj = new GameObject("Slider", withRectTransform: true);
        sliderObj.Transform.SetParent(obj.Transform, false);
        sliderObj.AddComponent<Slider>();
        var slider = sliderObj.AddComponent<CUiComponentSlider>();
        slider.Construct();
        var label = new GameObject("Text", withRectTransform: true);
        label.Transform.SetParent(obj.Transform, false);
        label.AddComponent<UiText>();
        var text = label.AddComponent<CUiComponentText>();
        text.Construct();
        var overlay = obj.AddComponent<CUiBundleDownloadOverlay>();
        overlay.Slider = slider;
        overlay.Text = text;
        overlay.Inject(new Dialogs.TestCts(), _bus);
        overlay.Construct();
        overlay.Initialize();
        var hidden = obj.ActiveSelf;
        var bundle = new CLoadingBundle(3, 15_360);
        var request = new CBundleLoadResult(new CLoadingBundles([bundle]), new CLoadingBundles([]));
        _bus.Send(new CShowBundleDownloadOverlay(request));
        bundle.SetProgress(0.4f);
        // The overlay picks up the bundle's progress on a frame, so the text and slider are read
        // after a step.
        _pump.Step();
        var atForty = (obj.ActiveSelf, text.Text, slider.Value);
        request.SetAsCompleted();
        _pump.Step();
        // Progress moves after the request is done and the overlay has had a frame to notice. The
        // text staying at "6/15MB" shows that it has stopped following, while the bar remains
        // visible until the hide signal.
        bundle.SetProgress(1f);
        _pump.Step(2);
        var afterDone = (obj.ActiveSelf, text.Text);
        _bus.Send(new CHideBundleDownloadOverlay());

        Assert.False(hidden);
        Assert.Equal((true, "6/15MB", 0.4f), atForty);
        Assert.Equal((true, "6/15MB"), afterDone);
        Assert.False(obj.ActiveSelf);
    }

    /// <summary>
    /// Keeps the object inactive until CanvasGroup is assigned, so activation finds the reference
    /// in place. Alpha is set to 1 beforehand, so a low value after the first frame can only come
    /// from the screen's own blend.
    /// </summary>
    private CUiComponentCanvasGroup ConnectingScreen()
    {
        var obj = new GameObject("Connecting", withRectTransform: true);
        obj.SetActive(false);
        obj.AddComponent<CanvasGroup>();
        var group = obj.AddComponent<CUiComponentCanvasGroup>();
        group.Construct();
        group.SetAlpha(1f);
        obj.AddComponent<CUiConnectingScreen>().CanvasGroup = group;
        obj.SetActive(true);
        return group;
    }
}
