using Application.Signals;
using ZelkorEngine;

namespace Application.GameModes;

/// <summary>
/// The countdown both puzzle modes' level timers stand on: the remaining and played seconds, the set of lockers
/// that hold it, whether its run-out has been reported, and the low-time warning around a threshold, which follows
/// the time also while the clock is held.
/// </summary>
public sealed class CLevelClock
{
    private readonly HashSet<object> _lockers = [];
    private readonly float _lowTimeWarningThresholdInSecs;
    private bool _lowTimeWarningFired;

    /// <summary>Creates a clock that warns below <paramref name="lowTimeWarningThresholdInSecs"/> seconds; it counts as expired until its first restart.</summary>
    public CLevelClock(float lowTimeWarningThresholdInSecs) => _lowTimeWarningThresholdInSecs = lowTimeWarningThresholdInSecs;

    /// <summary>Seconds left; never negative.</summary>
    public CBindableFloat RemainingTime { get; } = new();

    /// <summary>Unlocked running time since the last restart, in scaled seconds.</summary>
    public float TotalPlayTime { get; private set; }

    /// <summary>True while any locker holds the clock.</summary>
    public bool TimeLocked => _lockers.Count > 0;

    /// <summary>True from a reported run-out until time is added or the clock restarts.</summary>
    public bool IsExpired { get; private set; } = true;

    /// <summary>True when the time is up and the run-out has not been reported yet.</summary>
    public bool IsDueToExpire => !IsExpired && RemainingTime.Value <= 0f;

    /// <summary>Starts a level at <paramref name="initialMs"/> milliseconds, held by <paramref name="lockers"/> only; the warning is kept as it was.</summary>
    public void Restart(long initialMs, params ReadOnlySpan<object> lockers)
    {
        RemainingTime.Value = Math.Max(0f, initialMs / 1000f);
        TotalPlayTime = 0f;
        _lockers.Clear();
        foreach (var locker in lockers)
        {
            _lockers.Add(locker);
        }

        IsExpired = false;
    }

    /// <summary>Holds the clock with <paramref name="locker"/>; holding it twice changes nothing.</summary>
    public void AddLocker(object locker) => _lockers.Add(locker);

    /// <summary>Releases <paramref name="locker"/>; releasing an absent locker changes nothing.</summary>
    public void RemoveLocker(object locker) => _lockers.Remove(locker);

    /// <summary>Adds seconds (the time never falls below 0) and makes a new run-out reportable.</summary>
    public void AddTime(int seconds)
    {
        RemainingTime.Value = Math.Max(0f, RemainingTime.Value + seconds);
        IsExpired = false;
    }

    /// <summary>Marks the run-out as reported.</summary>
    public void Expire() => IsExpired = true;

    /// <summary>Counts <paramref name="deltaTime"/> down unless held; true when it counted.</summary>
    public bool Tick(float deltaTime)
    {
        if (TimeLocked)
        {
            return false;
        }

        RemainingTime.Value = Math.Max(0f, RemainingTime.Value - deltaTime);
        TotalPlayTime += deltaTime;
        return true;
    }

    /// <summary>Turns the warning on below the threshold (with the whole seconds left, a half to even) and off above it; at most one signal a call.</summary>
    public void UpdateLowTimeWarning(IEventBus bus)
    {
        ArgumentNullException.ThrowIfNull(bus);
        var remaining = RemainingTime.Value;
        if (!_lowTimeWarningFired && remaining < _lowTimeWarningThresholdInSecs)
        {
            _lowTimeWarningFired = true;
            bus.Send(new CLowTimeWarningStartSignal((int)Math.Round(remaining, MidpointRounding.ToEven)));
        }
        else if (_lowTimeWarningFired && remaining > _lowTimeWarningThresholdInSecs)
        {
            _lowTimeWarningFired = false;
            bus.Send(new CLowTimeWarningEndSignal());
        }
    }
}
