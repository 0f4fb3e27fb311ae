using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player paused the level; read by the level analytics.</summary>
public sealed class CGamePausedByUserSignal(EGamePauseSource source) : IEventBusSignal
{
    /// <summary>What paused it.</summary>
    public EGamePauseSource Source { get; } = source;
}
