using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Selk.Platform.Motion.Tweens;

/// <summary>
/// The pooled state of one tween or sequence: settings, callbacks and its place on the timeline. A playing
/// tween first spends its delay, then runs its loops; position counts seconds into the loops (0 to duration ×
/// loops). Handles (<see cref="Tween"/>) carry the version they were made with, so a handle of a killed,
/// recycled core controls nothing.
/// </summary>
internal abstract class TweenCore
{
    private List<TweenWait>? _waits;

    public TweenEngine Engine = null!;
    public int Version = 1;
    public bool Killed = true;

    public object? Id;
    public object? Target;
    public double Delay;
    public double Duration;
    public int Loops = 1;
    public LoopType LoopType;
    public Ease Ease;
    public AnimationCurve? Curve;
    public bool Unscaled;
    public bool AutoKill = true;
    public Action? StartCallback;
    public Action? UpdateCallback;
    public Action? CompleteCallback;
    public Action? KillCallback;
    public SequenceCore? Parent;

    public bool Playing;
    public bool Started;
    public bool Completed;
    public double DelayElapsed;
    public double Position;

    /// <summary>The length of all loops; infinite for endless loops.</summary>
    public double FullDuration => Loops < 0 ? double.PositiveInfinity : Duration * Loops;

    /// <summary>The delay plus all loops: the span it fills inside a sequence.</summary>
    public double SpanInSequence => Delay + (Duration * Math.Max(Loops, 1));

    /// <summary>True when the target is an engine object that has been destroyed.</summary>
    public bool TargetDestroyed => Target is EngineObject engineObject && engineObject.IsDestroyed;

    /// <summary>Takes the start values from the target, once, when the tween first starts.</summary>
    protected abstract void Capture();

    /// <summary>Shows the tween at <paramref name="local"/> seconds of a loop, coming from <paramref name="previousLocal"/>.</summary>
    protected abstract void Apply(double local, double previousLocal);

    /// <summary>Shows the state before the tween started (its start values).</summary>
    protected abstract void ApplyBeginning();

    /// <summary>Clears kind-specific state before the core goes back to its pool.</summary>
    protected virtual void ResetKind()
    {
    }

    /// <summary>The eased progress of this tween at progress <paramref name="t"/>.</summary>
    public float EaseAt(float t) => Curve is not null ? Curve.Evaluate(t) : Eases.Evaluate(Ease == Ease.Default ? Engine.DefaultEase : Ease, t);

    /// <summary>Readies a core taken from the pool.</summary>
    public void Activate(TweenEngine engine, Ease ease)
    {
        Engine = engine;
        Killed = false;
        Ease = ease;
        Loops = 1;
        AutoKill = true;
        Playing = true;
    }

    /// <summary>Advances a playing top-level tween by <paramref name="dt"/> seconds.</summary>
    public void Advance(double dt)
    {
        if (DelayElapsed < Delay)
        {
            DelayElapsed += dt;
            if (DelayElapsed < Delay)
            {
                return;
            }

            dt = DelayElapsed - Delay;
            DelayElapsed = Delay;
        }

        MoveTo(Position + dt);
    }

    /// <summary>Shows the tween at <paramref name="time"/> seconds of its span in a sequence (delay first; negative is before it).</summary>
    public void SetSequenceTime(double time)
    {
        if (time < Delay)
        {
            DelayElapsed = Math.Max(time, 0);
            if (Started && (Position > 0 || Completed))
            {
                Position = 0;
                Completed = false;
                Guard(ApplyBeginning);
            }

            return;
        }

        DelayElapsed = Delay;
        MoveTo(Math.Min(time - Delay, Duration * Math.Max(Loops, 1)));
    }

    /// <summary>Moves to <paramref name="position"/> into the loops, starting the tween first when needed, then runs the callbacks due.</summary>
    public void MoveTo(double position)
    {
        var full = FullDuration;
        if (position > full)
        {
            position = full;
        }

        if (!Started)
        {
            Started = true;
            if (!Guard(Capture))
            {
                return;
            }

            Invoke(StartCallback, "start");
            if (Killed)
            {
                return;
            }
        }
        else if (position == Position && (Completed || position < full))
        {
            return;
        }

        var previous = Position;
        Position = position;
        if (!Render(previous, position))
        {
            return;
        }

        Invoke(UpdateCallback, "update");
        if (Killed)
        {
            return;
        }

        if (position >= full)
        {
            if (!Completed)
            {
                Completed = true;
                Invoke(CompleteCallback, "complete");
                if (AutoKill && Parent is null && !Killed)
                {
                    Engine.KillCore(this);
                }
            }
        }
        else
        {
            Completed = false;
        }
    }

    /// <summary>Jumps to the end: the last loop's end, or for endless loops the end of the running loop; fires the completion once.</summary>
    public void CompleteNow()
    {
        DelayElapsed = Delay;
        if (Loops >= 0)
        {
            MoveTo(FullDuration);
            return;
        }

        if (!Started)
        {
            MoveTo(0);
        }

        if (Killed)
        {
            return;
        }

        if (Guard(() => Apply(Duration, Duration)))
        {
            Completed = true;
            Invoke(CompleteCallback, "complete");
        }
    }

    /// <summary>Back to the start (and the delay's start when asked), paused.</summary>
    public void Rewind(bool includeDelay)
    {
        Playing = false;
        if (includeDelay)
        {
            DelayElapsed = 0;
        }

        if (Started && (Position > 0 || Completed))
        {
            Position = 0;
            Completed = false;
            Guard(ApplyBeginning);
        }
    }

    /// <summary>Registers a pending await, ended when the core is killed.</summary>
    public void AddWait(TweenWait wait) => (_waits ??= []).Add(wait);

    /// <summary>Forgets an await that ended by itself.</summary>
    public void RemoveWait(TweenWait wait) => _waits?.Remove(wait);

    /// <summary>Marks the core dead: the handles go stale, the kill callback runs and every await ends normally.</summary>
    public virtual void MarkKilled()
    {
        Killed = true;
        Playing = false;
        Version++;
        Invoke(KillCallback, "kill");
        if (_waits is { Count: > 0 })
        {
            for (var i = 0; i < _waits.Count; i++)
            {
                _waits[i].End(canceled: false);
            }

            _waits.Clear();
        }
    }

    /// <summary>Clears the settings so the pooled core starts clean next time.</summary>
    public void ResetForPool()
    {
        Id = null;
        Target = null;
        Delay = 0;
        Duration = 0;
        Loops = 1;
        LoopType = LoopType.Restart;
        Curve = null;
        Unscaled = false;
        AutoKill = true;
        StartCallback = UpdateCallback = CompleteCallback = KillCallback = null;
        Parent = null;
        Playing = Started = Completed = false;
        DelayElapsed = Position = 0;
        ResetKind();
    }

    /// <summary>Shows the span from <paramref name="previous"/> to <paramref name="position"/>; false when the target failed and the tween died.</summary>
    protected virtual bool Render(double previous, double position)
    {
        var (_, local) = Split(position);
        try
        {
            Apply(local, local);
            return true;
        }
        catch (Exception e)
        {
            Fail(e);
            return false;
        }
    }

    /// <summary>The loop and the seconds into it at <paramref name="position"/> (a yo-yo's odd loops counted backwards).</summary>
    protected (long Loop, double Local) Split(double position)
    {
        if (Duration <= 0)
        {
            return (0, 0);
        }

        long loop;
        double local;
        if (Loops >= 0 && position >= FullDuration)
        {
            loop = Math.Max(Loops, 1) - 1;
            return (loop, LoopEnd(loop));
        }

        loop = (long)Math.Floor(position / Duration);
        local = position - (loop * Duration);
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1)
        {
            local = Duration - local;
        }

        return (loop, local);
    }

    protected double LoopStart(long loop) => LoopType == LoopType.Yoyo && (loop & 1) == 1 ? Duration : 0;

    protected double LoopEnd(long loop) => LoopType == LoopType.Yoyo && (loop & 1) == 1 ? 0 : Duration;

    protected void Invoke(Action? callback, string what)
    {
        if (callback is null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception e)
        {
            Engine.Loop.Log.Exception(e, $"tween {what} callback failed");
        }
    }

    /// <summary>Runs a step that touches the target; a failure kills the tween (quietly when the target was destroyed).</summary>
    protected bool Guard(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception e)
        {
            Fail(e);
            return false;
        }
    }

    /// <summary>Kills the tween (its outermost sequence) after its target failed.</summary>
    protected void Fail(Exception e)
    {
        if (!TargetDestroyed)
        {
            Engine.Loop.Log.Exception(e, "tween target failed; the tween is killed");
        }

        var top = this;
        while (top.Parent is not null)
        {
            top = top.Parent;
        }

        if (!top.Killed)
        {
            Engine.KillCore(top);
        }
    }
}
