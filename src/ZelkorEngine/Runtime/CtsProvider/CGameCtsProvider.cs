using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>The project's token provider: one token from one game reset to the next.</summary>
public sealed class CGameCtsProvider : Behaviour, ICtsProvider, IInitializable
{
    private IEventBus? _eventBus;
    private CancellationTokenSource _gameCts = new();

    /// <inheritdoc />
    public CancellationToken Token => _gameCts.Token;

    /// <summary>Keeps the bus and starts a new token.</summary>
    [Inject]
    public void Inject(IEventBus eventBus)
    {
        _eventBus = eventBus;
        _gameCts = new CancellationTokenSource();
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus?.Subscribe<CResetGameSignal>(OnResetGame);

    /// <inheritdoc />
    public CancellationTokenSource GetNewLinkedCts() => CancellationTokenSource.CreateLinkedTokenSource(_gameCts.Token);

    /// <summary>Cancels the current token (the source is not disposed, so late readers see it cancelled) and starts a new one.</summary>
    public void ResetToken()
    {
        _gameCts.Cancel();
        _gameCts = new CancellationTokenSource();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => ResetToken();

    /// <inheritdoc />
    protected override void OnApplicationQuit() => ResetToken();

    private void OnResetGame(CResetGameSignal signal) => ResetToken();
}
