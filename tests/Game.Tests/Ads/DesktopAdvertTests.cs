/*
 * Drives the desktop advert through the mediation adapter one frame at a time, so a play that
 * lasts seconds in the game ends at once in a test. The constructor puts the pump's
 * synchronization context in place, loads a blank scene, initialises the adapter over the desktop
 * SDK, enables interstitials and then stops scaled time. Each test starts a play through the
 * adapter, steps the pump and reads the shared SDK, screen and analytics recorder. Dispose drops
 * the world first and then puts back the context the test thread had before.
 */
using Game.Tests.User;
using Selk.Game.Tests.Translation;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServiceEngine.Ads;
using ServiceEngine.AppsFlyer;
using ServiceEngine.Desktop;
using ZelkorEngine.Logger;

namespace Game.Tests.Ads;

/// <summary>The desktop's placeholder advert behind the mediation adapter: its countdown on unscaled frame time, its close button and its screen.</summary>
public sealed class DesktopAdvertTests : IDisposable
{
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    /// <summary>
    /// A quarter second is exact in binary, so the elapsed time summed in the countdown test does
    /// not drift and compares cleanly with whole seconds.
    /// </summary>
    private readonly TestFramePump _pump = new(frameSeconds: 0.25f);
    private readonly World _world;
    private readonly RecordingAnalytics _analytics = new();
    private readonly CDesktopAdScreen _screen = new(new KeyRecordingTranslation());
    private readonly CDesktopMediationSdk _sdk;
    private readonly CApplovinAdapter _adapter;

    public DesktopAdvertTests()
    {
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _sdk = new CDesktopMediationSdk(_pump.Loop, _screen);
        _adapter = new CApplovinAdapter(_analytics, _sdk, new CNullAppsFlyer(), _pump.Loop.Tasks, new CLogger(new RecordingLogSink()));
        _adapter.InitializeProvider(new CApplovinConfig("rewarded-id", "interstitial-id"), allowPersonalizedAds: false);
        _adapter.TryEnableInterstitialAds();
        // With scaled time stopped, only a countdown that reads unscaled time can move. One on
        // scaled time would never reach its end.
        _pump.Loop.Time.TimeScale = 0f;
    }

    public void Dispose()
    {
        _world.Dispose();
        SynchronizationContext.SetSynchronizationContext(_previousContext);
    }

    // Unit, seconds after which the close button is pressed (never when negative) → result, seconds the advert showed.
    [Theory]
    [InlineData(EAdUnit.Rewarded, -1, EAdPlayResult.Success, 5)]
    [InlineData(EAdUnit.Rewarded, 1, EAdPlayResult.Closed, 1)]
    [InlineData(EAdUnit.Interstitial, -1, EAdPlayResult.Closed, 3)]
    [InlineData(EAdUnit.Interstitial, 2, EAdPlayResult.Closed, 2)]
    public void The_placeholder_counts_down_unscaled_seconds_and_its_close_button_ends_it_at_once(EAdUnit unit, int closeAfter, EAdPlayResult result, int shown)
    {
        Assert.True(_adapter.IsInitialized);
        Assert.True(_adapter.IsAdReady(unit));
        var play = _adapter.PlayAd(unit, default);
        var seconds = 0f;
        var countdown = new List<int>();
        // The ten second cap ends the loop if the advert never finishes; Ended then reports the
        // running task instead of the test hanging.
        while (!play.IsCompleted && seconds < 10f)
        {
            countdown.Add(_sdk.SecondsLeft);
            // Pressing comes before the step, so a close after 1 second is pressed when seconds is
            // 1 and the loop leaves at 1.25 if that step ends the play.
            if (closeAfter >= 0 && seconds >= closeAfter)
                _screen.CloseButton!.OnClick.Invoke();
            _pump.Step();
            seconds += 0.25f;
        }

        var outcome = AdsRig.Ended(play);
        Assert.Equal(result, outcome.Result);
        Assert.Equal("AN:Local,AU:" + (unit == EAdUnit.Rewarded ? "rewarded-id" : "interstitial-id") + ",R:0", outcome.AdInfo.ToString());
        // The half second of slack allows two frames for the end to reach the play's task.
        Assert.InRange(seconds, shown, shown + 0.5f);
        // The first value is read before any step, so it is the full length: 5 for a rewarded
        // advert and 3 for an interstitial.
        Assert.Equal(unit == EAdUnit.Rewarded ? 5 : 3, countdown[0]);
        Assert.Null(_screen.CloseButton);
        Assert.True(_adapter.IsAdReady(unit));
        // Comparing the whole sequence also fails on a repeated, missing or reordered impression
        // event.
        Assert.Equal(CApplovinAdapter.ImpressionEvents, _analytics.Events.Select(e => e.Name));
        Assert.All(_analytics.Events, e => Assert.Equal(("Local", 0d), ((string)e.Parameters["ad_source"]!, (double)e.Parameters["value"]!)));
    }

    [Fact]
    public void The_advert_screen_takes_the_game_s_input_while_it_shows_leaving_only_its_own_buttons_touchable()
    {
        var events = new Selk.Platform.Objects.GameObject("EventSystem").AddComponent<ZelkorEngine.CEventSystem>();
        var play = _adapter.PlayAd(EAdUnit.Rewarded, default);
        // The layer is read while the advert still holds the lock, since the press below releases
        // it.
        var layer = events.CurrentHighestLockLayer;
        var close = _screen.CloseButton!.Transform;
        // One transform belongs to the advert and one does not, so the filter has something to
        // keep and something to remove.
        List<Selk.Platform.Objects.Transform> hits = [close, events.Transform];
        events.FilterRaycasts(hits);
        _screen.CloseButton.OnClick.Invoke();
        _pump.Step();

        Assert.Equal(int.MaxValue, layer);
        Assert.Equal([close], hits);
        Assert.True(play.IsCompleted);
        Assert.False(events.IsInputLocked());
    }

    [Fact]
    public void While_an_advert_shows_no_other_is_ready()
    {
        var play = _adapter.PlayAd(EAdUnit.Rewarded, default);
        _pump.Step();

        Assert.False(_adapter.IsAdReady(EAdUnit.Interstitial));
        Assert.False(_adapter.IsAdReady(EAdUnit.Rewarded));
        Assert.False(play.IsCompleted);
    }
}
