using Application.Signals;
using ZelkorEngine;

namespace Application.GameModes;

/// <summary>Restarts a lost level: leaves the current mode, then asks for the next level.</summary>
public sealed class CPlayAgainHandler : IInitializable
{
    private readonly IGameModeManager _gameModeManager;
    private readonly IEventBus _eventBus;

    public CPlayAgainHandler(IGameModeManager gameModeManager, IEventBus eventBus)
    {
        _gameModeManager = gameModeManager;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CPlayAgainSignal>(OnPlayAgain);

    private void OnPlayAgain(CPlayAgainSignal signal)
    {
        _eventBus.Send(new CGameModeDeactivatedSignal(_gameModeManager.CurrentGameModeData));
        _eventBus.Send(new CLoadNextLevelSignal());
    }
}
