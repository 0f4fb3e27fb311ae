namespace ZelkorEngine;

/// <summary>Restarts by telling every subsystem first (the reset signal) and then letting the game load its base scene.</summary>
public abstract class CBaseRestartGameHandler : IRestartGameHandler
{
    /// <summary>The bus the reset signal goes out on.</summary>
    protected readonly IEventBus _eventBus;

    /// <summary>Creates the handler over the bus.</summary>
    protected CBaseRestartGameHandler(IEventBus eventBus)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public virtual void RestartGame(IRestartGameContext? context)
    {
        _eventBus.Send(new CResetGameSignal(context));
        LoadBaseScene();
    }

    /// <summary>Starts loading the game's base scene.</summary>
    protected abstract void LoadBaseScene();
}
