namespace ZelkorEngine;

/// <summary>An action a countdown runs once, on the first update with at most <see cref="SecondsToTarget"/> seconds left.</summary>
public sealed class CCountdownCallback
{
    /// <summary>Seconds before the target at which the action runs.</summary>
    public long SecondsToTarget { get; init; }

    /// <summary>The action.</summary>
    public Action? Callback { get; init; }
}
