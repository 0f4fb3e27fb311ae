namespace ZelkorEngine;

/// <summary>The game is about to start over (restart, daily restart) or the application is exiting (no context).</summary>
public sealed class CResetGameSignal : IEventBusSignal
{
    /// <summary>Creates the signal with the restart's context, or none when the application exits.</summary>
    public CResetGameSignal(IRestartGameContext? context) => Context = context;

    /// <summary>The restart's context; null when the application exits.</summary>
    public IRestartGameContext? Context { get; }
}
