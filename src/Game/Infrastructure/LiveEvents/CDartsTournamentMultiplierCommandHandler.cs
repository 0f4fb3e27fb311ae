using Application.Signals;
using ZelkorEngine;

namespace Infrastructure.LiveEvents;

/// <summary>
/// Answers the two darts multiplier commands at once while no darts tray icon animates its label, so the flows
/// that await them go on.
/// </summary>
public sealed class CDartsTournamentMultiplierCommandHandler : IInitializable
{
    private readonly IEventBus _eventBus;

    public CDartsTournamentMultiplierCommandHandler(IEventBus eventBus)
    {
        _eventBus = eventBus;
    }

    public void Initialize()
    {
        _eventBus.AddAsyncTaskHandler<CDecreaseDartsTournamentMultiplierCommand>(static (_, _) => Task.CompletedTask);
        _eventBus.AddAsyncTaskHandler<CIncreaseDartsTournamentMultiplierCommand>(static (_, _) => Task.CompletedTask);
    }
}
