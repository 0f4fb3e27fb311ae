using System.Globalization;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Timing;
using ServiceEngine.Analytics;
using ZelkorEngine;

namespace ServiceEngine.FpsCounter;

/// <summary>
/// Measures the frame rate from a smoothed real frame time and reports to analytics the average of the last 20
/// half-second samples ("fps") and the target frame rate whenever it changes ("max_fps"). The rate is worked out
/// every tenth frame, never under a debugger; a sample is taken at most every 0.5 s of scaled game time, so a
/// paused game samples and reports nothing. Frames that report nothing allocate nothing.
/// </summary>
public sealed class CFpsProvider : Behaviour, IFpsProvider, IZelkorFrameworkComponent
{
    /// <summary>The size of the averaging window.</summary>
    public const int AverageFpsSamplesCount = 20;

    /// <summary>The user property of the average rate.</summary>
    public const string FpsProperty = "fps";

    /// <summary>The user property of the target rate.</summary>
    public const string MaxFpsProperty = "max_fps";

    private const int FramesBetweenMeasures = 10;
    private const float SmoothingFactor = 0.1f;
    private const float SampleIntervalSeconds = 0.5f;

    private readonly List<float> _fpsSamples = new(AverageFpsSamplesCount);
    private float _nextAverageFpsUpdateTime = -1f;
    private IAnalytics _analytics = null!;
    private int _targetFrameRate;
    private float _currentFps;
    private float _averageFps;
    private float _deltaTime;

    /// <summary>Stands in for the debugger check when set (tests and benchmarks).</summary>
    internal bool? DebuggerAttachedOverride { get; set; }

    /// <summary>Receives the analytics service.</summary>
    [Inject]
    public void Inject(IAnalytics analytics)
    {
        ArgumentNullException.ThrowIfNull(analytics);
        _analytics = analytics;
    }

    /// <inheritdoc />
    public int GetCurrentFps() => (int)_currentFps;

    /// <inheritdoc />
    public int GetAverageFps() => (int)_averageFps;

    /// <inheritdoc />
    protected override void Update() => Smooth(Time.UnscaledDeltaTime);

    /// <inheritdoc />
    protected override void LateUpdate() => UpdateFps(Time.FrameCount, Time.Time, Time.TargetFrameRate);

    /// <summary>Moves the smoothed frame time a tenth of the way to <paramref name="unscaledDeltaTime"/>.</summary>
    internal void Smooth(float unscaledDeltaTime) => _deltaTime += (unscaledDeltaTime - _deltaTime) * SmoothingFactor;

    /// <summary>The step after the updates: measure, sample and report as described on the class.</summary>
    internal void UpdateFps(int frameCount, double gameTime, int targetFrameRate)
    {
        if (frameCount % FramesBetweenMeasures != 0 || IsDebuggerAttached)
        {
            return;
        }

        _currentFps = 1f / _deltaTime;
        if (gameTime < _nextAverageFpsUpdateTime)
        {
            return;
        }

        _nextAverageFpsUpdateTime = (float)gameTime + SampleIntervalSeconds;
        if (_fpsSamples.Count == AverageFpsSamplesCount)
        {
            _fpsSamples.RemoveAt(0);
        }

        _fpsSamples.Add(_currentFps);
        var sum = 0f;
        for (var i = 0; i < _fpsSamples.Count; i++)
        {
            sum += _fpsSamples[i];
        }

        _averageFps = sum / _fpsSamples.Count;
        _analytics.SetUserProperty(FpsProperty, _averageFps.ToString(CultureInfo.InvariantCulture));
        if (targetFrameRate != _targetFrameRate)
        {
            _targetFrameRate = targetFrameRate;
            _analytics.SetUserProperty(MaxFpsProperty, targetFrameRate.ToString(CultureInfo.InvariantCulture));
        }
    }

    private FrameTime Time => GameObject.World.Time;

    private bool IsDebuggerAttached => DebuggerAttachedOverride ?? Time.IsDebuggerAttached;
}
