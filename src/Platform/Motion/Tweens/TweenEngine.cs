using System.Runtime.CompilerServices;
using Selk.Platform.Timing;

namespace Selk.Platform.Motion.Tweens;

/// <summary>
/// Runs the tweens of one frame loop: every playing top-level tween and sequence advances once per frame in the
/// Animation phase (before late updates), by scaled time unless set to unscaled. Cores are pooled; a killed core
/// goes back to its pool at the end of the step and the handles made before it go stale. The loop's quit kills
/// every tween without completing it.
/// </summary>
public sealed class TweenEngine
{
    /// <summary>Loop order of the tween step in the Animation phase, ahead of clip animation.</summary>
    public const int StepOrder = -1000;

    private static readonly ConditionalWeakTable<FrameLoop, TweenEngine> Engines = new();

    [ThreadStatic]
    private static TweenEngine? _cached;

    private readonly List<TweenCore> _active = [];
    private readonly Dictionary<Type, Stack<TweenCore>> _pools = [];
    private readonly Action<TweenCore> _recycle;
    private bool _dirty;

    private TweenEngine(FrameLoop loop)
    {
        Loop = loop;
        _recycle = Recycle;
        loop.Register(FramePhase.Animation, Step, StepOrder);
        loop.Quitting += () => KillAll();
    }

    /// <summary>The engine of the calling thread's current frame loop, made on first use.</summary>
    public static TweenEngine Current
    {
        get
        {
            var loop = FrameLoop.Current ?? throw new InvalidOperationException(
                "no frame loop runs on this thread; tweens are made on the main thread of a frame loop");
            var cached = _cached;
            if (cached is not null && cached.Loop == loop)
            {
                return cached;
            }

            cached = Of(loop);
            _cached = cached;
            return cached;
        }
    }

    /// <summary>The loop this engine steps on.</summary>
    public FrameLoop Loop { get; }

    /// <summary>The ease of tweens that name none (<see cref="Ease.OutQuad"/> unless changed).</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Top-level tweens and sequences alive now (killed ones leave at the end of the step).</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _active.Count; i++)
            {
                if (!_active[i].Killed && _active[i].Parent is null)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>The engine of <paramref name="loop"/>, made on first use.</summary>
    public static TweenEngine Of(FrameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        return Engines.GetValue(loop, static l => new TweenEngine(l));
    }

    /// <summary>Makes room for this many tweens and sequences, so the first ones made allocate no pools.</summary>
    public void SetCapacity(int tweens, int sequences)
    {
        _active.Capacity = Math.Max(_active.Capacity, tweens + sequences);
        Prewarm<FloatTweenCore>(tweens / 4);
        Prewarm<Vector3TweenCore>(tweens / 2);
        Prewarm<SequenceCore>(sequences);
    }

    /// <summary>Kills every tween and sequence without completing it; returns how many.</summary>
    public int KillAll()
    {
        var killed = 0;
        for (var i = 0; i < _active.Count; i++)
        {
            var core = _active[i];
            if (!core.Killed && core.Parent is null)
            {
                KillCore(core);
                killed++;
            }
        }

        return killed;
    }

    /// <summary>Kills the tweens and sequences whose target (or id) is <paramref name="targetOrId"/>; completes them first when asked.</summary>
    public int Kill(object targetOrId, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        var killed = 0;
        for (var i = 0; i < _active.Count; i++)
        {
            var core = _active[i];
            if (core.Killed || core.Parent is not null || !(Equals(core.Target, targetOrId) || Equals(core.Id, targetOrId)))
            {
                continue;
            }

            Kill(core, complete);
            killed++;
        }

        return killed;
    }

    /// <summary>True when a live top-level tween has <paramref name="targetOrId"/> as its target or id.</summary>
    public bool IsTweening(object targetOrId)
    {
        for (var i = 0; i < _active.Count; i++)
        {
            var core = _active[i];
            if (!core.Killed && core.Parent is null && (Equals(core.Target, targetOrId) || Equals(core.Id, targetOrId)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A new sequence, playing.</summary>
    public Sequence Sequence()
    {
        var core = Rent<SequenceCore>(Ease.Linear);
        return new Sequence(core, core.Version);
    }

    internal T Rent<T>(Ease ease)
        where T : TweenCore, new()
    {
        var core = _pools.TryGetValue(typeof(T), out var pool) && pool.Count > 0 ? (T)pool.Pop() : new T();
        core.Activate(this, ease);
        _active.Add(core);
        return core;
    }

    internal void Kill(TweenCore core, bool complete)
    {
        if (core.Killed)
        {
            return;
        }

        if (core.Parent is not null)
        {
            Loop.Log.Warning("a tween inside a sequence is controlled by its sequence; kill the sequence instead");
            return;
        }

        if (complete)
        {
            core.CompleteNow();
        }

        if (!core.Killed)
        {
            KillCore(core);
        }
    }

    internal void KillCore(TweenCore core)
    {
        // The core leaves the list (and goes back to its pool) at the start or end of a step, so a kill made
        // while the list is being walked never shifts it.
        core.MarkKilled();
        _dirty = true;
    }

    /// <summary>Takes a tween out of the step list once a sequence owns it.</summary>
    internal void Adopt() => _dirty = true;

    private void Step()
    {
        if (_dirty)
        {
            Compact();
        }

        var time = Loop.Time;
        {
            var count = _active.Count;
            for (var i = 0; i < count; i++)
            {
                var core = _active[i];
                if (core.Killed || core.Parent is not null)
                {
                    continue;
                }

                if (core.TargetDestroyed)
                {
                    KillCore(core);
                    continue;
                }

                if (core.Playing)
                {
                    core.Advance(core.Unscaled ? time.UnscaledDeltaTime : time.DeltaTime);
                }
            }
        }

        if (_dirty)
        {
            Compact();
        }
    }

    private void Compact()
    {
        _dirty = false;
        var write = 0;
        for (var read = 0; read < _active.Count; read++)
        {
            var core = _active[read];
            if (core.Killed)
            {
                if (core.Parent is null)
                {
                    Recycle(core);
                }

                continue;
            }

            if (core.Parent is not null)
            {
                continue;
            }

            _active[write++] = core;
        }

        _active.RemoveRange(write, _active.Count - write);
    }

    private void Recycle(TweenCore core)
    {
        if (core is SequenceCore sequence)
        {
            sequence.ReleaseChildren(_recycle);
        }

        core.ResetForPool();
        core.Killed = true;
        if (!_pools.TryGetValue(core.GetType(), out var pool))
        {
            pool = new Stack<TweenCore>();
            _pools[core.GetType()] = pool;
        }

        pool.Push(core);
    }

    private void Prewarm<T>(int count)
        where T : TweenCore, new()
    {
        if (!_pools.TryGetValue(typeof(T), out var pool))
        {
            pool = new Stack<TweenCore>(count);
            _pools[typeof(T)] = pool;
        }

        while (pool.Count < count)
        {
            pool.Push(new T());
        }
    }
}
