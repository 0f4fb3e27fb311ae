/*
 * Checks the frame-rate component: when it computes a rate, when it samples and reports to
 * analytics, and how it averages. Most tests step the pump at 1/60 s a frame and read the current
 * rate or the properties caught by PropertyRecorder. The last test calls Smooth and UpdateFps
 * directly, to control the samples without running frames.
 */
using System.Globalization;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServiceEngine.Analytics;
using ServiceEngine.FpsCounter;

namespace ServiceEngine.Tests.FpsCounter;

/// <summary>The frame-rate provider in a world on a stepped clock of 60 frames a second.</summary>
public sealed class FpsProviderTests
{
    private readonly TestFramePump _pump = new(1f / 60f);
    private readonly PropertyRecorder _analytics = new();
    private readonly CFpsProvider _provider;

    public FpsProviderTests()
    {
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _pump.Loop.Time.TargetFrameRate = 60;
        _provider = new GameObject("fps").AddComponent<CFpsProvider>();
        _provider.Inject(_analytics);
        // Overrides the debugger check so that the tests also pass when run under a debugger,
        // where the provider would otherwise compute nothing.
        _provider.DebuggerAttachedOverride = false;
    }

    private sealed class PropertyRecorder : IAnalytics
    {
        public List<(string Key, string? Value)> Properties { get; } = [];

        public Task InitializeAsync() => Task.CompletedTask;

        public void SetActiveAnalytics(bool isActive)
        {
        }

        public void SetUserId(string userId)
        {
        }

        public void SetUserProperty(string key, string? value) => Properties.Add((key, value));

        public void SendData(string eventName, Dictionary<string, object?>? parameters)
        {
        }
    }

    private IEnumerable<string?> Reported(string key) => _analytics.Properties.Where(p => p.Key == key).Select(p => p.Value);

    [Fact]
    public void The_first_rate_is_far_above_the_real_one_and_settles_on_it()
    {
        // The rate is worked out on every tenth frame, so after nine it is still 0.
        _pump.Step(9);
        Assert.Equal(0, _provider.GetCurrentFps());

        _pump.Step();
        var first = _provider.GetCurrentFps();
        _pump.Step(290);

        // A rate of 85 or more means a smoothed frame time of at most about 0.0118 s, still short
        // of the real 0.0167 s after ten frames. By frame 300 it has caught up.
        Assert.InRange(first, 85, 100);
        Assert.InRange(_provider.GetCurrentFps(), 59, 60);
        // The first average rests on a single sample, so cutting off its decimals gives the
        // current rate of that moment.
        Assert.Equal(first, (int)float.Parse(Reported("fps").First()!, CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_sample_is_reported_at_most_every_half_second_of_game_time()
    {
        // The fifth sample would fall at frame 130, past the 120 frames stepped here.
        _pump.Step(120);

        // Rates every tenth frame (1/6 s), a sample at 10, 40, 70 and 100 frames.
        Assert.Equal(4, Reported("fps").Count());
    }

    [Fact]
    public void A_paused_game_refreshes_the_current_rate_but_samples_and_reports_nothing()
    {
        _pump.Step(30);
        var reports = _analytics.Properties.Count;
        var before = _provider.GetCurrentFps();
        // A zero time scale stops game time while frames go on. The rate is still settling after
        // 30 frames, so 200 more must change it, but the half second between samples never passes.
        _pump.Loop.Time.TimeScale = 0f;

        _pump.Step(200);

        Assert.NotEqual(before, _provider.GetCurrentFps());
        Assert.Equal(reports, _analytics.Properties.Count);
    }

    [Fact]
    public void Under_a_debugger_nothing_is_computed_or_reported()
    {
        _provider.DebuggerAttachedOverride = true;

        _pump.Step(100);

        Assert.Equal(0, _provider.GetCurrentFps());
        Assert.Equal(0, _provider.GetAverageFps());
        Assert.Empty(_analytics.Properties);
    }

    [Fact]
    public void The_target_rate_is_reported_with_the_first_average_and_then_only_when_it_changes()
    {
        _pump.Step(100);
        // Only the target changes; frames still take 1/60 s. Several samples are taken at each
        // target, yet each value is reported once.
        _pump.Loop.Time.TargetFrameRate = 30;
        _pump.Step(100);

        Assert.Equal(["60", "30"], Reported("max_fps"));
        // The first sample sends the average and then the target, which puts the target at index
        // 1.
        Assert.Equal(CFpsProvider.MaxFpsProperty, _analytics.Properties[1].Key);
    }

    [Fact]
    public void The_average_is_written_with_a_point_under_a_comma_culture()
    {
        var previous = CultureInfo.CurrentCulture;
        // Czech writes decimals with a comma, so text formatted with the current culture would
        // fail the checks below.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("cs-CZ");
        try
        {
            // Ten frames give exactly one sample, which is why Single holds below.
            _pump.Step(10);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }

        var text = Reported("fps").Single()!;
        Assert.Contains('.', text);
        Assert.DoesNotContain(',', text);
    }

    [Fact]
    public void The_average_covers_only_the_twenty_latest_samples()
    {
        // Thirty samples at 30 frames a second, then twenty at 60: the older ones have all left the window.
        var frame = 0;
        // Frame and time live outside the local function, so they run on from one batch to the
        // next and the samples stay evenly spaced.
        var time = 0.0;
        void Samples(int count, float frameTime)
        {
            // 200 rounds of smoothing settle the rate on the new frame time before the first
            // sample, so each batch holds nearly equal values.
            for (var i = 0; i < 200; i++)
            {
                _provider.Smooth(frameTime);
            }

            for (var i = 0; i < count; i++)
            {
                // Ten frames and half a second are the steps at which the provider computes a rate
                // and takes a sample, so each call adds one.
                frame += 10;
                time += 0.5;
                _provider.UpdateFps(frame, time, 60);
            }
        }

        Samples(30, 1f / 30f);
        Assert.InRange(_provider.GetAverageFps(), 29, 30);
        // One sample of about 30 is still in the window: (19 × 60 + 30) / 20 = 58.5. The next
        // sample pushes it out and the average reaches 59 to 60.
        Samples(19, 1f / 60f);
        Assert.InRange(_provider.GetAverageFps(), 57, 59);
        Samples(1, 1f / 60f);

        Assert.InRange(_provider.GetAverageFps(), 59, 60);
    }
}
