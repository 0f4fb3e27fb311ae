namespace Selk.Platform.Motion.Animation;

/// <summary>
/// A way from one state (<see cref="From"/>; null from any state) to another: taken when every condition holds
/// and, with an exit time, once the source passes that normalised time; it blends over <see cref="Duration"/>
/// seconds, or that share of the source's length when <see cref="FixedDuration"/> is false.
/// </summary>
public sealed class AnimatorTransition
{
    /// <summary>The source state's name, or null for any state.</summary>
    public string? From { get; init; }

    /// <summary>The destination state's name.</summary>
    public required string To { get; init; }

    /// <summary>The tests that must all hold.</summary>
    public IReadOnlyList<AnimatorCondition> Conditions { get; init; } = [];

    /// <summary>Whether the transition waits for <see cref="ExitTime"/>.</summary>
    public bool HasExitTime { get; init; }

    /// <summary>The source's normalised time at which it may leave.</summary>
    public float ExitTime { get; init; } = 1f;

    /// <summary>The blend's length.</summary>
    public float Duration { get; init; } = 0.25f;

    /// <summary>True when <see cref="Duration"/> is in seconds, false when it is a share of the source's length.</summary>
    public bool FixedDuration { get; init; } = true;

    /// <summary>Whether an any-state transition may start again from its own destination.</summary>
    public bool CanTransitionToSelf { get; init; }
}
