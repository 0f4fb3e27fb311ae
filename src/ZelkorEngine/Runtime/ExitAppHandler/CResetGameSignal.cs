namespace ZelkorEngine;

/// <summary>The game is about to start over; without a context, the application is exiting.</summary>
public sealed class CResetGameSignal : IEventBusSignal
{
    public CResetGameSignal(IRestartGameContext? context)
    {
        Context = context;
    }

    public IRestartGameContext? Context { get; }
}
