namespace Selk.Platform.Motion.Tweens;

/// <summary>
/// A handle of a sequence: a timeline of tweens and callbacks played as one tween. Tweens join it before it
/// starts and are then driven only by it. Everything a <see cref="Tween"/> handle does, it does through
/// <see cref="AsTween"/> (or the implicit conversion).
/// </summary>
public readonly struct Sequence : IEquatable<Sequence>
{
    internal Sequence(SequenceCore core, int version)
    {
        Core = core;
        Version = version;
    }

    internal SequenceCore? Core { get; }

    internal int Version { get; }

    /// <summary>True while the sequence lives.</summary>
    public bool IsActive => AsTween().IsActive;

    /// <summary>True while the sequence lives and plays.</summary>
    public bool IsPlaying => AsTween().IsPlaying;

    /// <summary>Seconds of one loop: the end of its last entry.</summary>
    public float Duration => AsTween().Duration;

    /// <summary>The sequence as a tween handle.</summary>
    public static implicit operator Tween(Sequence sequence) => sequence.AsTween();

    /// <summary>The sequence as a tween handle.</summary>
    public Tween AsTween() => Core is null ? default : new Tween(Core, Version);

    /// <summary>Adds <paramref name="tween"/> at the current end.</summary>
    public Sequence Append(Tween tween) => Place(tween, static core => core.Duration);

    /// <summary>Adds <paramref name="tween"/> at the start time of the entry added last.</summary>
    public Sequence Join(Tween tween) => Place(tween, static core => core.LastStart);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="seconds"/>.</summary>
    public Sequence Insert(float seconds, Tween tween)
    {
        if (Open("insert") is { } core && Adoptable(core, tween))
        {
            core.Insert(seconds, tween.Core!);
            core.Engine.Adopt();
        }

        return this;
    }

    /// <summary>Adds <paramref name="seconds"/> of nothing at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        Open("append an interval to")?.AppendInterval(seconds);
        return this;
    }

    /// <summary>Adds a callback at the current end.</summary>
    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (Open("append a callback to") is { } core)
        {
            core.InsertCallback(core.Duration, callback);
        }

        return this;
    }

    /// <summary>Adds a callback at <paramref name="seconds"/>.</summary>
    public Sequence InsertCallback(float seconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Open("insert a callback into")?.InsertCallback(seconds, callback);
        return this;
    }

    /// <summary>See <see cref="Tween.SetEase(Ease)"/>; a sequence's default is linear.</summary>
    public Sequence SetEase(Ease ease) => Keep(AsTween().SetEase(ease));

    /// <summary>See <see cref="Tween.SetLoops"/>.</summary>
    public Sequence SetLoops(int loops, LoopType loopType = LoopType.Restart) => Keep(AsTween().SetLoops(loops, loopType));

    /// <summary>See <see cref="Tween.SetDelay"/>.</summary>
    public Sequence SetDelay(float seconds) => Keep(AsTween().SetDelay(seconds));

    /// <summary>See <see cref="Tween.SetUpdate"/>.</summary>
    public Sequence SetUpdate(bool unscaled) => Keep(AsTween().SetUpdate(unscaled));

    /// <summary>See <see cref="Tween.SetId"/>.</summary>
    public Sequence SetId(object? id) => Keep(AsTween().SetId(id));

    /// <summary>See <see cref="Tween.SetTarget"/>.</summary>
    public Sequence SetTarget(object? target) => Keep(AsTween().SetTarget(target));

    /// <summary>See <see cref="Tween.SetAutoKill"/>.</summary>
    public Sequence SetAutoKill(bool autoKill) => Keep(AsTween().SetAutoKill(autoKill));

    /// <summary>See <see cref="Tween.OnStart"/>.</summary>
    public Sequence OnStart(Action callback) => Keep(AsTween().OnStart(callback));

    /// <summary>See <see cref="Tween.OnUpdate"/>.</summary>
    public Sequence OnUpdate(Action callback) => Keep(AsTween().OnUpdate(callback));

    /// <summary>See <see cref="Tween.OnComplete"/>.</summary>
    public Sequence OnComplete(Action callback) => Keep(AsTween().OnComplete(callback));

    /// <summary>See <see cref="Tween.OnKill"/>.</summary>
    public Sequence OnKill(Action callback) => Keep(AsTween().OnKill(callback));

    /// <summary>See <see cref="Tween.Play"/>.</summary>
    public Sequence Play() => Keep(AsTween().Play());

    /// <summary>See <see cref="Tween.Pause"/>.</summary>
    public Sequence Pause() => Keep(AsTween().Pause());

    /// <summary>See <see cref="Tween.Rewind"/>.</summary>
    public Sequence Rewind(bool includeDelay = true) => Keep(AsTween().Rewind(includeDelay));

    /// <summary>See <see cref="Tween.Restart"/>.</summary>
    public Sequence Restart(bool includeDelay = true) => Keep(AsTween().Restart(includeDelay));

    /// <summary>See <see cref="Tween.Goto"/>.</summary>
    public Sequence Goto(float seconds, bool andPlay = false) => Keep(AsTween().Goto(seconds, andPlay));

    /// <summary>See <see cref="Tween.Complete"/>.</summary>
    public void Complete() => AsTween().Complete();

    /// <summary>See <see cref="Tween.Kill"/>.</summary>
    public void Kill(bool complete = false) => AsTween().Kill(complete);

    /// <summary>See <see cref="Tween.ToTask"/>.</summary>
    public ValueTask ToTask(CancellationToken token = default, TweenCancelMode mode = TweenCancelMode.Kill) => AsTween().ToTask(token, mode);

    /// <summary>Awaits the sequence's end or death.</summary>
    public System.Runtime.CompilerServices.ValueTaskAwaiter GetAwaiter() => AsTween().GetAwaiter();

    /// <inheritdoc />
    public bool Equals(Sequence other) => Core == other.Core && Version == other.Version;

    /// <inheritdoc />
    public override bool Equals(object? obj) => obj is Sequence other && Equals(other);

    /// <inheritdoc />
    public override int GetHashCode() => HashCode.Combine(Core, Version);

    /// <summary>True when both handles name the same sequence.</summary>
    public static bool operator ==(Sequence left, Sequence right) => left.Equals(right);

    /// <summary>True when the handles name different sequences.</summary>
    public static bool operator !=(Sequence left, Sequence right) => !left.Equals(right);

    private Sequence Keep(Tween unused) => this;

    private Sequence Place(Tween tween, Func<SequenceCore, double> at)
    {
        if (Open("add to") is { } core && Adoptable(core, tween))
        {
            core.Insert(at(core), tween.Core!);
            core.Engine.Adopt();
        }

        return this;
    }

    private SequenceCore? Open(string what)
    {
        if (Core is not { Killed: false } core || core.Version != Version)
        {
            return null;
        }

        if (core.Started)
        {
            core.Engine.Loop.Log.Warning($"cannot {what} a sequence that has started; the change is ignored");
            return null;
        }

        return core;
    }

    private static bool Adoptable(SequenceCore sequence, Tween tween)
    {
        var child = tween.Core;
        if (!tween.IsActive || child is null)
        {
            sequence.Engine.Loop.Log.Warning("a dead tween cannot join a sequence; it is ignored");
            return false;
        }

        if (child == sequence || child.Parent is not null || child.Started)
        {
            sequence.Engine.Loop.Log.Warning("a tween that has started or belongs to a sequence cannot join another; it is ignored");
            return false;
        }

        return true;
    }
}
