namespace Selk.Platform.Motion.Tweens;

/// <summary>
/// A timeline of nested tweens and callbacks. Moving forwards it shows its entries in start order (callbacks
/// fire as their time is reached); moving backwards it shows the started ones in reverse order, back to their
/// start values, and re-arms the callbacks it passes.
/// </summary>
internal sealed class SequenceCore : TweenCore
{
    private readonly List<SequenceEntry> _entries = [];
    private double _lastStart;

    public int EntryCount => _entries.Count;

    public TweenCore? ChildAt(int index) => _entries[index].Child;

    /// <summary>Places a child at <paramref name="time"/>; the sequence grows to hold it.</summary>
    public void Insert(double time, TweenCore child)
    {
        child.Parent = this;
        child.Playing = false;
        if (child.Loops < 0)
        {
            child.Loops = 1;
            Engine.Loop.Log.Warning("a tween with endless loops inside a sequence plays its loop once");
        }

        Add(new SequenceEntry { Time = Math.Max(time, 0), Child = child });
        _lastStart = Math.Max(time, 0);
        Duration = Math.Max(Duration, Math.Max(time, 0) + child.SpanInSequence);
    }

    /// <summary>Lengthens the sequence by <paramref name="seconds"/> of nothing.</summary>
    public void AppendInterval(double seconds) => Duration += Math.Max(seconds, 0);

    /// <summary>Places a callback at <paramref name="time"/>.</summary>
    public void InsertCallback(double time, Action callback)
    {
        Add(new SequenceEntry { Time = Math.Max(time, 0), Callback = callback });
        Duration = Math.Max(Duration, Math.Max(time, 0));
    }

    public double LastStart => _lastStart;

    public override void MarkKilled()
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            var child = _entries[i].Child;
            if (child is { Killed: false })
            {
                child.MarkKilled();
            }
        }

        base.MarkKilled();
    }

    /// <summary>Hands the children to <paramref name="recycle"/> and forgets them.</summary>
    public void ReleaseChildren(Action<TweenCore> recycle)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Child is { } child)
            {
                recycle(child);
            }
        }

        _entries.Clear();
    }

    protected override void Capture()
    {
    }

    protected override void ResetKind()
    {
        _entries.Clear();
        _lastStart = 0;
    }

    protected override bool Render(double previous, double position)
    {
        if (Duration <= 0)
        {
            Apply(0, 0);
            return !Killed;
        }

        var (fromLoop, fromLocal) = Split(previous);
        var (toLoop, toLocal) = Split(position);
        if (fromLoop == toLoop || position < previous)
        {
            Apply(toLocal, fromLocal);
            return !Killed;
        }

        // Finish the loop, go to the start of the next one, then on to the new place.
        Apply(LoopEnd(fromLoop), fromLocal);
        if (!Killed)
        {
            Apply(LoopStart(toLoop), LoopEnd(fromLoop));
        }

        if (!Killed)
        {
            Apply(toLocal, LoopStart(toLoop));
        }

        return !Killed;
    }

    protected override void Apply(double local, double previousLocal)
    {
        if (Ease != Ease.Linear && Ease != Ease.Default && Duration > 0)
        {
            local = EaseAt((float)(local / Duration)) * Duration;
            previousLocal = EaseAt((float)(previousLocal / Duration)) * Duration;
        }

        if (local >= previousLocal)
        {
            Forward(local);
        }
        else
        {
            Backward(local);
        }
    }

    protected override void ApplyBeginning() => Backward(-1);

    private void Add(SequenceEntry entry)
    {
        // Keep start order; entries at one time keep the order they were added in.
        var at = _entries.Count;
        while (at > 0 && _entries[at - 1].Time > entry.Time)
        {
            at--;
        }

        _entries.Insert(at, entry);
    }

    private void Forward(double local)
    {
        for (var i = 0; i < _entries.Count && !Killed; i++)
        {
            var entry = _entries[i];
            if (entry.Time > local)
            {
                continue;
            }

            if (entry.Callback is not null)
            {
                if (!entry.Fired)
                {
                    entry.Fired = true;
                    _entries[i] = entry;
                    Invoke(entry.Callback, "sequence");
                }

                continue;
            }

            entry.Child!.SetSequenceTime(local - entry.Time);
        }
    }

    private void Backward(double local)
    {
        for (var i = _entries.Count - 1; i >= 0 && !Killed; i--)
        {
            var entry = _entries[i];
            if (entry.Callback is not null)
            {
                if (entry.Fired && (entry.Time > local || local <= 0))
                {
                    entry.Fired = false;
                    _entries[i] = entry;
                }

                continue;
            }

            if (entry.Child!.Started)
            {
                entry.Child.SetSequenceTime(local - entry.Time);
            }
        }
    }
}
