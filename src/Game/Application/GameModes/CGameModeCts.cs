using Application.Signals;
using ZelkorEngine;

namespace Application.GameModes;

/// <summary>
/// The cancellation provider of a game-mode scene: its token ends when the mode is left (and at a game reset,
/// through the parent). The new source is in place before the old one is cancelled, so code reacting to the
/// cancellation that reads <see cref="Token"/> again gets a live token.
/// </summary>
public sealed class CGameModeCts : ICtsProvider, IInitializable
{
    private readonly IGameModeManager? _gameModeManager;
    private readonly ICtsProvider _gameCts;
    private readonly IEventBus _eventBus;
    private CancellationTokenSource _gameModeCts;

    public CGameModeCts(IGameModeManager? gameModeManager, ICtsProvider gameCts, IEventBus eventBus)
    {
        ArgumentNullException.ThrowIfNull(gameCts);
        ArgumentNullException.ThrowIfNull(eventBus);
        _gameModeManager = gameModeManager;
        _gameCts = gameCts;
        _eventBus = eventBus;
        _gameModeCts = CreateModeSource();
    }

    /// <inheritdoc />
    public CancellationToken Token => _gameModeCts.Token;

    /// <inheritdoc />
    public CancellationTokenSource GetNewLinkedCts() => CancellationTokenSource.CreateLinkedTokenSource(_gameModeCts.Token);

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CGameModeDeactivatedSignal>(OnGameModeDeactivated);

    private CancellationTokenSource CreateModeSource() => CancellationTokenSource.CreateLinkedTokenSource(_gameCts.Token);

    private void OnGameModeDeactivated(CGameModeDeactivatedSignal signal)
    {
        if (_gameModeManager is null || _gameModeManager.CurrentGameModeData.Id != signal.GameMode.Id)
        {
            return;
        }

        var old = _gameModeCts;
        _gameModeCts = CreateModeSource();
        old.Cancel();
    }
}
