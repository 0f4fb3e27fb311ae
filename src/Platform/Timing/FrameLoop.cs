using Selk.Platform.Async;
using Selk.Platform.Logging;
using Selk.Platform.Threading;

namespace Selk.Platform.Timing;

/// <summary>
/// The main loop: advances the clocks, then runs the handlers of every <see cref="FramePhase"/> in order,
/// pumps the main-thread context, paces to the target frame rate and carries the application notifications.
/// One loop owns one main thread; everything it runs runs there.
/// </summary>
public sealed class FrameLoop
{
    [ThreadStatic]
    private static FrameLoop? _current;

    private readonly Handler[][] _handlers;
    private readonly object _registrationGate = new();
    private readonly IFrameClock _clock;
    private double _lastFrameStart;
    private double _fixedAccumulator;
    private long _registrationSequence;
    private bool _quitRaised;

    /// <summary>Creates a loop on the calling thread, which becomes its main thread.</summary>
    public FrameLoop(IFrameClock clock, PlatformLog? log = null)
    {
        _clock = clock;
        Log = log ?? new PlatformLog();
        _handlers = new Handler[Enum.GetValues<FramePhase>().Length][];
        for (var i = 0; i < _handlers.Length; i++)
        {
            _handlers[i] = [];
        }

        Context = new MainThreadSynchronizationContext(e => Log.Exception(e, "main-thread callback failed"));
        Time = new FrameTime { Clock = clock, StartTime = clock.Now };
        _lastFrameStart = clock.Now;
        _current = this;
        Tasks = new FrameTasks(this);
    }

    /// <summary>The loop last created or stepped on the calling thread, if any.</summary>
    public static FrameLoop? Current => _current;

    /// <summary>The clocks of the current frame.</summary>
    public FrameTime Time { get; }

    /// <summary>The log that hook and handler failures go to.</summary>
    public PlatformLog Log { get; }

    /// <summary>The main-thread synchronization context, pumped once per frame in <see cref="FramePhase.MainThreadActions"/>.</summary>
    public MainThreadSynchronizationContext Context { get; }

    /// <summary>The frame waits of this loop, checked at Update, AfterLateUpdate and EndOfFrame.</summary>
    public FrameTasks Tasks { get; }

    /// <summary>True when called on the loop's main thread.</summary>
    public bool IsMainThread => Context.IsMainThread;

    /// <summary>The phase running now, or null between frames.</summary>
    public FramePhase? CurrentPhase { get; private set; }

    /// <summary>When false the loop never sleeps to reach the target frame rate (tests and benchmarks).</summary>
    public bool PaceFrames { get; set; } = true;

    /// <summary>True once <see cref="RequestQuit"/> was called.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>True while the application has the input focus.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>True while the application is paused (minimised).</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Raised on the main thread when the focus changes, with the new state.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised on the main thread when the application is paused (true) or resumed (false).</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once on the main thread when the application quits.</summary>
    public event Action? Quitting;

    /// <summary>Raised on the main thread when the system reports low memory.</summary>
    public event Action? LowMemory;

    /// <summary>
    /// Adds a handler to a phase. Handlers of a phase run by ascending <paramref name="order"/>, then in the
    /// order they were added. A handler added during a frame first runs at its phase's next turn.
    /// </summary>
    public IDisposable Register(FramePhase phase, Action handler, int order = 0)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var index = (int)phase;
        Handler entry;
        lock (_registrationGate)
        {
            entry = new Handler(handler, order, _registrationSequence++);
            var current = _handlers[index];
            var next = new Handler[current.Length + 1];
            var at = current.Length;
            for (var i = 0; i < current.Length; i++)
            {
                if (current[i].Order > order)
                {
                    at = i;
                    break;
                }
            }

            Array.Copy(current, 0, next, 0, at);
            next[at] = entry;
            Array.Copy(current, at, next, at + 1, current.Length - at);
            _handlers[index] = next;
        }

        return new Registration(this, index, entry);
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        _current = this;
        if (!Context.IsMainThread)
        {
            Context.ClaimCurrentThread();
        }

        var previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context);
        try
        {
            var frameStart = _clock.Now;
            AdvanceClocks(frameStart);
            RunPhase(FramePhase.Input);
            RunFixedSteps();
            RunPhase(FramePhase.Update);
            CurrentPhase = FramePhase.MainThreadActions;
            Context.Pump();
            RunPhase(FramePhase.MainThreadActions);
            RunPhase(FramePhase.Animation);
            RunPhase(FramePhase.LateUpdate);
            RunPhase(FramePhase.AfterLateUpdate);
            RunPhase(FramePhase.Cleanup);
            RunPhase(FramePhase.Render);
            RunPhase(FramePhase.EndOfFrame);
            CurrentPhase = null;
            Pace(frameStart);
        }
        finally
        {
            CurrentPhase = null;
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }

    /// <summary>Runs frames until <see cref="RequestQuit"/> or until <paramref name="maxFrames"/> frames have run; then raises the quit notification.</summary>
    public void Run(int? maxFrames = null)
    {
        var ran = 0;
        while (!QuitRequested && (maxFrames is null || ran < maxFrames.Value))
        {
            Step();
            ran++;
        }

        NotifyQuit();
    }

    /// <summary>Asks the loop to stop after the current frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Reports a change of input focus; nothing happens when the state is unchanged.</summary>
    public void NotifyFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
        {
            return;
        }

        HasFocus = hasFocus;
        Raise(FocusChanged, hasFocus, "focus");
    }

    /// <summary>Reports that the application was paused or resumed; nothing happens when the state is unchanged.</summary>
    public void NotifyPause(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        Raise(PauseChanged, paused, "pause");
    }

    /// <summary>Raises the quit notification once.</summary>
    public void NotifyQuit()
    {
        if (_quitRaised)
        {
            return;
        }

        _quitRaised = true;
        QuitRequested = true;
        Raise(Quitting, "quit");
    }

    /// <summary>Reports low memory to its listeners.</summary>
    public void NotifyLowMemory() => Raise(LowMemory, "low-memory");

    private void AdvanceClocks(double frameStart)
    {
        var unscaled = (float)Math.Min(Math.Max(frameStart - _lastFrameStart, 0), Time.MaximumDeltaTime);
        _lastFrameStart = frameStart;
        Time.FrameCount++;
        Time.UnscaledDeltaTime = unscaled;
        Time.DeltaTime = unscaled * Time.TimeScale;
        Time.UnscaledTime += unscaled;
        Time.Time += Time.DeltaTime;
    }

    private void RunFixedSteps()
    {
        var step = Time.FixedDeltaTime;
        if (step <= 0)
        {
            return;
        }

        _fixedAccumulator += Time.DeltaTime;
        var maxSteps = (int)Math.Ceiling(Time.MaximumDeltaTime / step);
        var steps = 0;
        while (_fixedAccumulator >= step && steps < maxSteps)
        {
            _fixedAccumulator -= step;
            steps++;
            RunPhase(FramePhase.FixedUpdate);
        }

        if (steps == maxSteps)
        {
            _fixedAccumulator = Math.Min(_fixedAccumulator, step);
        }
    }

    private void RunPhase(FramePhase phase)
    {
        CurrentPhase = phase;
        var handlers = _handlers[(int)phase];
        for (var i = 0; i < handlers.Length; i++)
        {
            var handler = handlers[i];
            if (handler.Removed)
            {
                continue;
            }

            try
            {
                handler.Action();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{phase} handler failed");
            }
        }
    }

    private void Pace(double frameStart)
    {
        var target = Time.TargetFrameRate;
        if (!PaceFrames || target <= 0)
        {
            return;
        }

        _clock.WaitUntil(frameStart + (1.0 / target));
    }

    private void Raise(Action? handlers, string what)
    {
        if (handlers is null)
        {
            return;
        }

        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action)handler)();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{what} listener failed");
            }
        }
    }

    private void Raise(Action<bool>? handlers, bool value, string what)
    {
        if (handlers is null)
        {
            return;
        }

        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<bool>)handler)(value);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{what} listener failed");
            }
        }
    }

    private void Unregister(int phase, Handler entry)
    {
        lock (_registrationGate)
        {
            var current = _handlers[phase];
            var at = Array.IndexOf(current, entry);
            if (at < 0)
            {
                return;
            }

            entry.Removed = true;
            var next = new Handler[current.Length - 1];
            Array.Copy(current, 0, next, 0, at);
            Array.Copy(current, at + 1, next, at, current.Length - at - 1);
            _handlers[phase] = next;
        }
    }

    private sealed class Handler(Action action, int order, long sequence)
    {
        public Action Action { get; } = action;

        public int Order { get; } = order;

        public long Sequence { get; } = sequence;

        public bool Removed { get; set; }
    }

    private sealed class Registration(FrameLoop loop, int phase, Handler entry) : IDisposable
    {
        private int _disposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _disposed, 1) == 0)
            {
                loop.Unregister(phase, entry);
            }
        }
    }
}
