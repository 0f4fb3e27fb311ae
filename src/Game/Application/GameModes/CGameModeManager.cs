using Application.GameModeData;
using Application.Signals;
using Application.Time;
using Application.User;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.GameModes;

/// <summary>
/// Holds the current mode's data, changed only when a mode has loaded, and turns the level-info play button into
/// either the next level or the more-lives menu.
/// </summary>
public sealed class CGameModeManager : IGameModeManager, IInitializable
{
    private readonly CUserProvider _userProvider;
    private readonly IEventBus _eventBus;
    private readonly IServerTime _serverTime;

    public CGameModeManager(CUserProvider userProvider, IEventBus eventBus, IServerTime serverTime)
    {
        _userProvider = userProvider;
        _eventBus = eventBus;
        _serverTime = serverTime;
    }

    /// <inheritdoc />
    public IGameModeData CurrentGameModeData { get; set; } = new CNullGameMode();

    /// <inheritdoc />
    public T GetGameModeData<T>()
        where T : IGameModeData => (T)CurrentGameModeData;

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CGameModeLoadedSignal>(OnGameModeLoaded);
        _eventBus.Subscribe<CLoadNextLevelClickSignal>(_ => TryLoadNextLevel());
    }

    private void OnGameModeLoaded(CGameModeLoadedSignal signal) => CurrentGameModeData = signal.GameMode;

    private void TryLoadNextLevel()
    {
        var entities = _userProvider.User!.OwnedValueEntities;
        var lives = entities.GetConsumable(EValueEntity.Live);
        if (lives.Count.LocalValue != 0)
        {
            _eventBus.Send(new CLoadNextLevelSignal());
            return;
        }

        // Running infinite lives (expiring now or later) let the player in without a life.
        var expiry = entities.GetOwnedEntity<CExpirableOwnedValueEntity>(EValueEntity.InfinityLives).ExpirationTimeInMs.LocalValue;
        if (expiry is null || expiry.Value < _serverTime.GetTimestampInMs())
        {
            _eventBus.Send(new COpenMoreLivesSignal());
            return;
        }

        _eventBus.Send(new CLoadNextLevelSignal());
    }
}
