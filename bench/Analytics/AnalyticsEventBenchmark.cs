using BenchmarkDotNet.Attributes;
using Selk.Platform.Testing;
using ServiceEngine.Analytics;
using ServiceEngine.Desktop;
using ServiceEngine.Firebase;
using ZelkorEngine;

namespace Selk.Bench.Analytics;

/// <summary>
/// One six-parameter event of a sender that refills its dictionary, through the limits, the conversion and the
/// analytics log file, with the platform ready: the service copies nothing, so only the line's own work remains.
/// </summary>
[MemoryDiagnoser]
public class AnalyticsEventBenchmark
{
    private readonly Dictionary<string, object?> _parameters = new();
    private string _folder = null!;
    private CJsonLineFile _file = null!;
    private CFirebaseAnalytics _analytics = null!;
    private int _level;

    /// <summary>The analytics over the desktop file in a folder of its own, the check passed.</summary>
    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "selk-bench-analytics", Guid.NewGuid().ToString("N"));
        _file = new CJsonLineFile(Path.Combine(_folder, "analytics.log"));
        var tasks = new TestFramePump().Loop.Tasks;
        var initialization = new CFirebaseInitialization(new AvailableChecker(), tasks);
        _analytics = new CFirebaseAnalytics(initialization, new CDesktopAnalytics(_file), new SilentLogger(), CPlatformFlags.Release);
        _analytics.InitializeAsync().GetAwaiter().GetResult();
        Send();
    }

    /// <summary>Removes the folder.</summary>
    [GlobalCleanup]
    public void Cleanup()
    {
        _file.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Clears and refills the dictionary as a sender does, then sends it.</summary>
    [Benchmark]
    public int Send()
    {
        _parameters.Clear();
        _parameters["Level"] = ++_level;
        _parameters["Episode"] = "Episode01";
        _parameters["Duration"] = 12.5f;
        _parameters["Score"] = 123_456_789L;
        _parameters["Won"] = true;
        _parameters["Ratio"] = 0.25;
        _analytics.SendData("LevelFinished", _parameters);
        return _level;
    }
}
