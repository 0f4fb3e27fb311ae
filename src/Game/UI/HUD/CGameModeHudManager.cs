using Application.GameModeData;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.HUD;

/// <summary>
/// Makes each game mode's HUD on the mode's first load, keeps it for the run, and switches it on while the mode
/// is active and off when it is left.
/// </summary>
public sealed class CGameModeHudManager : Behaviour, IInitializable, IDestroyable
{
    private readonly Dictionary<EGameMode, CGameModeHudBase> _cachedHuds = new();
    private readonly List<Guid> _subscriptions = [];
    private CGameModeHudFactory? _gameModeHudFactory;
    private IEventBus? _eventBus;

    /// <summary>Receives the factory and the event bus.</summary>
    [Inject]
    public void Inject(CGameModeHudFactory gameModeHudFactory, IEventBus eventBus)
    {
        _gameModeHudFactory = gameModeHudFactory;
        _eventBus = eventBus;
    }

    /// <summary>The HUD of <paramref name="gameMode"/>, made under this object when it does not exist yet; a HUD of another type is an invalid cast.</summary>
    public T GetHud<T>(EGameMode gameMode)
        where T : CGameModeHudBase
    {
        if (!_cachedHuds.TryGetValue(gameMode, out var hud))
        {
            var factory = _gameModeHudFactory ?? throw new InvalidOperationException("The HUD manager has not been injected");
            hud = factory.GetNewHud(gameMode, Transform);
            _cachedHuds.Add(gameMode, hud);
        }

        return (T)hud;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        var bus = _eventBus ?? throw new InvalidOperationException("The HUD manager has not been injected");
        _subscriptions.Add(bus.Subscribe<CGameModeLoadedSignal>(s => GetHud<CGameModeHudBase>(s.GameMode.Id)));
        _subscriptions.Add(bus.Subscribe<CGameModeActivatedSignal>(s => GetHud<CGameModeHudBase>(s.GameMode.Id).SetActive(true)));
        _subscriptions.Add(bus.Subscribe<CGameModeDeactivatedSignal>(s => GetHud<CGameModeHudBase>(s.GameMode.Id).SetActive(false)));
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        foreach (var subscription in _subscriptions)
            _eventBus?.Unsubscribe(subscription);
        _subscriptions.Clear();
    }
}
