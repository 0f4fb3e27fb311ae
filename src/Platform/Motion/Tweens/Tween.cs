using System.Runtime.CompilerServices;
using Selk.Platform.Maths;

namespace Selk.Platform.Motion.Tweens;

/// <summary>
/// A handle of a tween or sequence. Settings return the handle so they chain. A handle whose tween was killed
/// (or the default handle) is inactive: its settings and controls do nothing and its await ends at once. Main
/// thread only.
/// </summary>
public readonly struct Tween : IEquatable<Tween>
{
    internal Tween(TweenCore core, int version)
    {
        Core = core;
        Version = version;
    }

    internal TweenCore? Core { get; }

    internal int Version { get; }

    /// <summary>True while the tween lives (it may be paused).</summary>
    public bool IsActive => Live is not null;

    /// <summary>True while the tween lives and plays.</summary>
    public bool IsPlaying => Live is { Playing: true };

    /// <summary>True once the tween has reached its end (it may still live when it does not kill itself).</summary>
    public bool IsComplete => Live is { Completed: true };

    /// <summary>Seconds of one loop.</summary>
    public float Duration => Live is { } core ? (float)core.Duration : 0f;

    /// <summary>Seconds played into the loops (the delay not counted).</summary>
    public float Elapsed => Live is { } core ? (float)core.Position : 0f;

    /// <summary>The id set with <see cref="SetId"/>.</summary>
    public object? Id => Live?.Id;

    /// <summary>The target: the animated object, or the one set with <see cref="SetTarget"/>.</summary>
    public object? Target => Live?.Target;

    private TweenCore? Live => Core is { Killed: false } core && core.Version == Version ? core : null;

    /// <summary>Sets the ease (<see cref="Ease.Default"/> is the engine's default).</summary>
    public Tween SetEase(Ease ease) => With(static (c, v) =>
    {
        c.Ease = v;
        c.Curve = null;
    }, ease);

    /// <summary>Eases along <paramref name="curve"/> over progress 0–1 instead of an ease function.</summary>
    public Tween SetEase(AnimationCurve curve) => With(static (c, v) => c.Curve = v, curve);

    /// <summary>Plays <paramref name="loops"/> loops (−1 for endless), each restarting or going back and forth.</summary>
    public Tween SetLoops(int loops, LoopType loopType = LoopType.Restart) => With(static (c, v) =>
    {
        c.Loops = v.loops < 0 ? -1 : Math.Max(v.loops, 1);
        c.LoopType = v.loopType;
    }, (loops, loopType));

    /// <summary>Waits <paramref name="seconds"/> before starting (and before each restart).</summary>
    public Tween SetDelay(float seconds) => With(static (c, v) => c.Delay = Math.Max(v, 0), seconds);

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public Tween SetRelative(bool relative = true) => With(static (c, v) =>
    {
        switch (c)
        {
            case FloatTweenCore f: f.Relative = v; break;
            case IntTweenCore i: i.Relative = v; break;
            case Vector2TweenCore v2: v2.Relative = v; break;
            case Vector3TweenCore v3: v3.Relative = v; break;
            case RotationTweenCore r: r.Relative = v; break;
            case ColorTweenCore col: col.Relative = v; break;
        }
    }, relative);

    /// <summary>Rounds the values written to whole numbers.</summary>
    public Tween SetSnapping(bool snapping = true) => With(static (c, v) =>
    {
        switch (c)
        {
            case FloatTweenCore f: f.Snapping = v; break;
            case Vector2TweenCore v2: v2.Snapping = v; break;
            case Vector3TweenCore v3: v3.Snapping = v; break;
            case RotationTweenCore r: r.Snapping = v; break;
        }
    }, snapping);

    /// <summary>Runs on unscaled time (true) or scaled time (false, the default; it stops at time scale 0).</summary>
    public Tween SetUpdate(bool unscaled) => With(static (c, v) => c.Unscaled = v, unscaled);

    /// <summary>Tags the tween for <see cref="TweenEngine.Kill"/> by id.</summary>
    public Tween SetId(object? id) => With(static (c, v) => c.Id = v, id);

    /// <summary>Sets the target it is found and killed by (a generic tween has none of its own).</summary>
    public Tween SetTarget(object? target) => With(static (c, v) => c.Target = v, target);

    /// <summary>Whether reaching the end kills the tween (true by default); a kept tween can be replayed.</summary>
    public Tween SetAutoKill(bool autoKill) => With(static (c, v) => c.AutoKill = v, autoKill);

    /// <summary>Called once, when the tween starts after its delay.</summary>
    public Tween OnStart(Action callback) => With(static (c, v) => c.StartCallback += v, callback);

    /// <summary>Called after every step of the tween.</summary>
    public Tween OnUpdate(Action callback) => With(static (c, v) => c.UpdateCallback += v, callback);

    /// <summary>Called when the tween reaches its end (not when it is killed without completing).</summary>
    public Tween OnComplete(Action callback) => With(static (c, v) => c.CompleteCallback += v, callback);

    /// <summary>Called when the tween dies, however that happens.</summary>
    public Tween OnKill(Action callback) => With(static (c, v) => c.KillCallback += v, callback);

    /// <summary>Plays (or resumes) the tween.</summary>
    public Tween Play() => With(static (c, _) => c.Playing = true, 0);

    /// <summary>Pauses the tween where it stands.</summary>
    public Tween Pause() => With(static (c, _) => c.Playing = false, 0);

    /// <summary>Goes back to the start (with the delay unless told otherwise) and pauses.</summary>
    public Tween Rewind(bool includeDelay = true) => With(static (c, v) => c.Rewind(v), includeDelay);

    /// <summary>Goes back to the start (with the delay unless told otherwise) and plays.</summary>
    public Tween Restart(bool includeDelay = true) => With(static (c, v) =>
    {
        c.Rewind(v);
        c.Playing = true;
    }, includeDelay);

    /// <summary>Jumps to <paramref name="seconds"/> into the loops (the delay skipped), paused unless <paramref name="andPlay"/>.</summary>
    public Tween Goto(float seconds, bool andPlay = false) => With(static (c, v) =>
    {
        c.Playing = v.andPlay;
        c.DelayElapsed = c.Delay;
        c.MoveTo(Math.Max(v.seconds, 0));
    }, (seconds: (double)seconds, andPlay));

    /// <summary>Jumps to the end and fires the completion; the tween then dies unless auto-kill is off.</summary>
    public void Complete()
    {
        if (Live is not { } core)
        {
            return;
        }

        if (core.Parent is not null)
        {
            core.Engine.Loop.Log.Warning("a tween inside a sequence is controlled by its sequence; complete the sequence instead");
            return;
        }

        core.CompleteNow();
        if (core.AutoKill && !core.Killed)
        {
            core.Engine.KillCore(core);
        }
    }

    /// <summary>Kills the tween; with <paramref name="complete"/> it first jumps to the end and fires the completion.</summary>
    public void Kill(bool complete = false)
    {
        if (Live is { } core)
        {
            core.Engine.Kill(core, complete);
        }
    }

    /// <summary>An await that ends when the tween completes or dies; cancelling <paramref name="token"/> does as <paramref name="mode"/> says.</summary>
    public ValueTask ToTask(CancellationToken token = default, TweenCancelMode mode = TweenCancelMode.Kill) =>
        TweenWait.Start(Live, Version, token, mode);

    /// <summary>Awaits the tween's end or death.</summary>
    public ValueTaskAwaiter GetAwaiter() => ToTask().GetAwaiter();

    /// <inheritdoc />
    public bool Equals(Tween other) => Core == other.Core && Version == other.Version;

    /// <inheritdoc />
    public override bool Equals(object? obj) => obj is Tween other && Equals(other);

    /// <inheritdoc />
    public override int GetHashCode() => HashCode.Combine(Core, Version);

    /// <summary>True when both handles name the same tween.</summary>
    public static bool operator ==(Tween left, Tween right) => left.Equals(right);

    /// <summary>True when the handles name different tweens.</summary>
    public static bool operator !=(Tween left, Tween right) => !left.Equals(right);

    private Tween With<TValue>(Action<TweenCore, TValue> change, TValue value)
    {
        if (Live is { } core)
        {
            change(core, value);
        }

        return this;
    }
}
