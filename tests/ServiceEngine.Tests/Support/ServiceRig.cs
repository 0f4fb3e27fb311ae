using Selk.Platform.Device;
using Selk.Platform.Testing;
using ServiceEngine.Analytics;
using ServiceEngine.Crashlytics;
using ServiceEngine.Desktop;
using ServiceEngine.Firebase;
using ServiceEngine.RemoteConfig;
using ZelkorEngine;

namespace ServiceEngine.Tests;

/// <summary>
/// The platform services over their desktop adapters in a folder of their own, on a hand-stepped frame loop.
/// A blocked data folder lies under a plain file, so it cannot be written even by a superuser. The test thread
/// runs as the loop's main thread, under its synchronization context, as game code does.
/// </summary>
internal sealed class ServiceRig : IDisposable
{
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;

    public ServiceRig(CPlatformFlags? flags = null, bool blockedDataFolder = false)
    {
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
        Root = Path.Combine(Path.GetTempPath(), "selk-services", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, "client"));
        var data = Path.Combine(Root, "data");
        if (blockedDataFolder)
        {
            File.WriteAllText(Path.Combine(Root, "blocked"), "");
            data = Path.Combine(Root, "blocked", "data");
        }

        Flags = flags ?? CPlatformFlags.Release;
        Settings = new CDesktopServiceSettings(Path.Combine(Root, "client"), data, null);
        Checker = new CDesktopDependencyChecker(Settings.DataFolder, Pump.Loop.Tasks);
        Initialization = new CFirebaseInitialization(Checker, Pump.Loop.Tasks);
        Application = new ApplicationInfo(Pump.Loop, ApplicationFolders.Under(Root));
    }

    public TestFramePump Pump { get; } = new();

    public string Root { get; }

    public CPlatformFlags Flags { get; }

    public CDesktopServiceSettings Settings { get; }

    public CDesktopDependencyChecker Checker { get; }

    public CFirebaseInitialization Initialization { get; }

    public ApplicationInfo Application { get; }

    public ListLogger Logger { get; } = new();

    public CFirebaseAnalytics Analytics(IAnalyticsBackend backend) => new(Initialization, backend, Logger, Flags);

    public CFirebaseCrashlytics Crashlytics(ICrashlyticsBackend backend) => new(Initialization, backend, Application, Pump.Loop, Flags);

    public CFirebaseRemoteConfig RemoteConfig(IRemoteConfigBackend backend) => new(Logger, Initialization, backend, Pump.Loop.Tasks, Flags);

    /// <summary>
    /// Steps frames of no duration until the task has ended, so work on other threads (file reads) never meets a
    /// game-time limit however slowly the machine runs; limits are tested by stepping timed frames.
    /// </summary>
    public void Finish(Task task)
    {
        var frameSeconds = Pump.FrameSeconds;
        Pump.FrameSeconds = 0;
        try
        {
            Pump.StepUntil(() => task.IsCompleted, TimeSpan.FromSeconds(60));
        }
        finally
        {
            Pump.FrameSeconds = frameSeconds;
        }
    }

    /// <summary>Steps frames until the task has ended and gives its result.</summary>
    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.GetAwaiter().GetResult();
    }

    public static string[] ReadLines(string path) => File.Exists(path) ? File.ReadAllLines(path) : [];

    public void Dispose()
    {
        SynchronizationContext.SetSynchronizationContext(_previousContext);
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
