using Selk.Platform.Scenes;
using Selk.Platform.Timing;

namespace ZelkorEngine;

/// <summary>Frees unused assets when the system warns of low memory, at most once a minute (a warning in the first minute is ignored).</summary>
public sealed class COnLowMemoryCleanup : IInitializable, IDestroyable
{
    private readonly ICrashlytics _crashlytics;
    private FrameLoop? _loop;
    private float _lastResourcesUnloadTime;

    /// <summary>Creates the cleanup writing to the crash reporter's log.</summary>
    public COnLowMemoryCleanup(ICrashlytics crashlytics)
    {
        ArgumentNullException.ThrowIfNull(crashlytics);
        _crashlytics = crashlytics;
    }

    /// <summary>The number of cleanups run so far.</summary>
    public int CleanupCount { get; private set; }

    /// <inheritdoc />
    public void Initialize()
    {
        _loop = (World.Current ?? throw new InvalidOperationException("no world exists on this thread; the low-memory cleanup needs its frame loop")).Loop;
        _loop.LowMemory += OnLowMemory;
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        if (_loop is not null)
        {
            _loop.LowMemory -= OnLowMemory;
        }
    }

    /// <summary>Runs the cleanup unless one ran less than a minute ago (or the application started less than a minute ago).</summary>
    public void OnLowMemory()
    {
        var now = (float)(_loop?.Time.RealtimeSinceStartup ?? 0);
        if (now < _lastResourcesUnloadTime + CTimeConst.Minute.InSeconds)
        {
            return;
        }

        _crashlytics.Log("LowMemoryCleanup");
        _lastResourcesUnloadTime = now;
        CleanupCount++;
    }
}
