/*
 * Carries the lock object by reference, since CHudShowSignal must be given the matching locker to
 * release the hide.
 */
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Hides the HUD while <see cref="Locker"/> is held.</summary>
public sealed class CHudHideSignal : IEventBusSignal
{
    /// <summary>
    /// Defaults to a hide that is not instant.
    /// </summary>
    public CHudHideSignal(CLockObject locker)
        : this(locker, false)
    {
    }

    public CHudHideSignal(CLockObject locker, bool instant)
    {
        Locker = locker;
        Instant = instant;
    }

    public CLockObject Locker { get; }

    public bool Instant { get; }
}
