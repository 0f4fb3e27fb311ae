/*
 * Checks the advert pieces used inside the editor, plus the waiting screen that covers a running
 * play. Most tests have no advert manager: they send its signals on the shared bus by hand and
 * look at how the overlay or the screen reacts. The installer test instead builds a container and
 * looks at the provider that comes out. The constructor sets the pump's context and a blank scene
 * before game objects are made, and Dispose undoes this in reverse order.
 */
using Game.Tests.User;
using Infrastructure.Ads;
using Selk.Game.Tests.Translation;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServiceEngine.Ads;
using ServiceEngine.Analytics;
using ServiceEngine.AppsFlyer;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.Ads;

/// <summary>The editor's advert stand-in and its overlay, the waiting screen while a play runs, and which provider the installer binds.</summary>
public sealed class EditorAdsTests : IDisposable
{
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new();
    private readonly World _world;
    private readonly CRootEventBus _bus = new();

    public EditorAdsTests()
    {
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
    }

    public void Dispose()
    {
        _world.Dispose();
        SynchronizationContext.SetSynchronizationContext(_previousContext);
    }

    [Theory]
    [InlineData(true, typeof(CEditorAds))]
    [InlineData(false, typeof(CApplovinAdapter))]
    public void The_installer_binds_the_editor_s_provider_only_in_the_editor(bool editor, Type provider)
    {
        // The log, analytics, attribution and translation bindings are made first, because the
        // advert installer does not get them as arguments.
        var container = new DiContainer();
        container.BindInstance<ILogger>(new CLogger(new RecordingLogSink()));
        container.BindInstance<IAnalytics>(new RecordingAnalytics());
        container.BindInstance<IAppsFlyer>(new CNullAppsFlyer());
        container.BindInstance<ITranslation>(new KeyRecordingTranslation());
        container.InstallAds(new GameObject("project"), _pump.Loop, CPlatformFlags.Release with { IsEditor = editor });

        Assert.IsType(provider, container.Resolve<IAdsProvider>());
        // Both types must resolve to one object, so the configuration and the data the provider is
        // initialised with cannot differ.
        Assert.Same(container.Resolve<CApplovinConfig>(), container.Resolve<IAdsProviderInitializationData>());
    }

    // Overlay button → the result the editor's play ends with.
    [Theory]
    [InlineData("Success", EAdPlayResult.Success)]
    [InlineData("Close", EAdPlayResult.Closed)]
    [InlineData("Fail", EAdPlayResult.Failed)]
    public void In_the_editor_the_overlay_shows_when_an_advert_starts_and_its_buttons_end_the_play(string button, EAdPlayResult result)
    {
        var ads = new CEditorAds(_pump.Loop.Tasks);
        var overlay = Overlay(ads, editor: true);
        // Visibility is noted at each stage and asserted at the end, because the later steps
        // change it.
        var hidden = !overlay.GameObject.ActiveSelf;
        // The editor's provider is ready without an initialising call, and even for the None unit.
        Assert.True(ads.IsInitialized && ads.IsAdReady(EAdUnit.Rewarded) && ads.IsAdReady(EAdUnit.None));
        var play = ads.PlayAd(EAdUnit.Rewarded, default);
        // PlayAd alone does not tell the overlay anything over the bus, so the start signal is
        // sent here in the manager's place.
        _bus.Send(new CAdStartedSignal(null, EAdUnit.Rewarded));
        var shown = overlay.GameObject.ActiveSelf;
        // Two frames without a press show that the play waits for a button and does not end by
        // itself.
        _pump.Step(2);
        var waiting = !play.IsCompleted;
        Action press = button switch { "Success" => overlay.button_Success, "Close" => overlay.button_Close, _ => overlay.button_Fail };
        press();
        // One frame lets the play's task complete after the press; Ended below fails if it has
        // not.
        _pump.Step();

        Assert.True(hidden && shown && waiting);
        Assert.False(overlay.GameObject.ActiveSelf);
        var outcome = AdsRig.Ended(play);
        Assert.Equal(result, outcome.Result);
        // The editor's play reports an empty ad unit and no revenue.
        Assert.Equal((string.Empty, 0d), (outcome.AdInfo.AdUnit, outcome.AdInfo.Revenue));
    }

    [Fact]
    public void Outside_the_editor_the_overlay_stays_hidden()
    {
        // Only the flag differs from the editor case: the same start signal arrives, but the
        // overlay must ignore it.
        var overlay = Overlay(new CEditorAds(_pump.Loop.Tasks), editor: false);
        _bus.Send(new CAdStartedSignal(null, EAdUnit.Rewarded));
        Assert.False(overlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_waiting_screen_shows_from_the_start_of_a_play_to_its_success_or_failure()
    {
        var screen = new CountingWaitingScreen();
        new CUiAdProcessingOverlay(screen, _bus).Initialize();
        var info = new CEmptyAdInfo();
        _bus.Send(new CAdStartedSignal(null, EAdUnit.Rewarded));
        var afterStart = (screen.Shows, screen.Hides);
        _bus.Send(new CAdSucceededSignal(null, info, EAdSuccessType.Standard, EAdUnit.Rewarded));
        _bus.Send(new CAdStartedSignal(null, EAdUnit.Rewarded));
        _bus.Send(new CAdFailedSignal(EEditorFailReason.Closed, null, info, EAdUnit.Rewarded));
        // No play is running at this point, so a not-ready signal must neither show nor hide the
        // screen.
        _bus.Send(new CAdNotReadySignal(null, EAdUnit.Rewarded));

        Assert.Equal((1, 0), afterStart);
        // Two starts give two shows, one success and one failure give two hides, and the not-ready
        // signal adds nothing.
        Assert.Equal((2, 2), (screen.Shows, screen.Hides));
    }

    /// <summary>
    /// Injection comes before Initialize, since the bus, provider and flags have to be in place
    /// when the overlay sets itself up.
    /// </summary>
    private CUiEditorAdOverlay Overlay(IAdsProvider provider, bool editor)
    {
        var overlay = new GameObject("overlay").AddComponent<CUiEditorAdOverlay>();
        overlay.Inject(_bus, provider, CPlatformFlags.Release with { IsEditor = editor });
        overlay.Initialize();
        return overlay;
    }

    /// <summary>
    /// Counts calls instead of keeping a visible flag, so a doubled show or hide is noticed.
    /// </summary>
    private sealed class CountingWaitingScreen : IWaitingScreen
    {
        public int Shows { get; private set; }

        public int Hides { get; private set; }

        public void Show() => Shows++;

        public void Hide() => Hides++;
    }
}
