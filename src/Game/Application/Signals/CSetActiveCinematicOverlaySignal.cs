using ZelkorEngine;

namespace Application.Signals;

/// <summary>The renovation camera starts (true) or ends (false) a cinematic move.</summary>
public sealed class CSetActiveCinematicOverlaySignal(bool state) : IEventBusSignal
{
    /// <summary>Whether a cinematic move plays.</summary>
    public bool State { get; } = state;
}
