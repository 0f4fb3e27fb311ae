using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Application.Time;
using Selk.Platform.Timing;
using ServiceEngine.Ads;
using UI.Dialogs;
using ZelkorEngine;

namespace Infrastructure.DailyRefresh;

/// <summary>
/// Restarts the game once the server's day has changed: each frame, while no flow holds it off and the
/// renovation mode is current, it offers the restart dialog once per run. The game loader asks
/// <see cref="ShouldPerformDailyRefresh"/> on its way back to the renovation mode.
/// </summary>
public sealed class CDailyRefresh : ITickable, IInitializable
{
    /// <summary>Seconds after the end of an advert during which no restart is offered.</summary>
    public const float SecondsAfterAdvert = 1f;

    private readonly HashSet<CLockObject> _refreshLockers = new(ReferenceEqualityComparer.Instance);
    private readonly IRestartGameHandler _restartGameHandler;
    private readonly IGameModeManager _gameModeManager;
    private readonly ITranslation _translation;
    private readonly IServerTime _serverTime;
    private readonly IAdsManager _adsManager;
    private readonly IEventBus _eventBus;
    private readonly FrameTime _time;
    private bool _refreshTriggered;

    /// <param name="time">The engine clock whose scaled time since start the advert's finish time is read against.</param>
    public CDailyRefresh(
        IRestartGameHandler restartGameHandler, IGameModeManager gameModeManager, ITranslation translation,
        IServerTime serverTime, IAdsManager adsManager, IEventBus eventBus, FrameTime time)
    {
        _restartGameHandler = restartGameHandler ?? throw new ArgumentNullException(nameof(restartGameHandler));
        _gameModeManager = gameModeManager ?? throw new ArgumentNullException(nameof(gameModeManager));
        _translation = translation ?? throw new ArgumentNullException(nameof(translation));
        _serverTime = serverTime ?? throw new ArgumentNullException(nameof(serverTime));
        _adsManager = adsManager ?? throw new ArgumentNullException(nameof(adsManager));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _time = time ?? throw new ArgumentNullException(nameof(time));
    }

    /// <summary>True once the restart dialog has been offered in this run.</summary>
    public bool IsRefreshTriggered => _refreshTriggered;

    /// <summary>True while some flow holds the automatic check off.</summary>
    public bool IsHeld => _refreshLockers.Count > 0;

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CPauseDailyRefreshSignal>(OnPause);
        _eventBus.Subscribe<CResumeDailyRefreshSignal>(OnResume);
    }

    /// <inheritdoc />
    public void Tick()
    {
        if (_refreshLockers.Count > 0)
        {
            return;
        }

        if (ShouldPerformDailyRefresh() && _gameModeManager.CurrentGameModeData.Id == EGameMode.Renovation)
        {
            PerformAutomaticDailyRefresh();
        }
    }

    /// <summary>True when the day-refresh time has come and a refresh may be performed; locks and mode are not asked.</summary>
    public bool ShouldPerformDailyRefresh() => IsRefreshTimeReached() && CanPerformRefresh();

    /// <summary>Marks the refresh as triggered and offers the restart dialog, without any check.</summary>
    public void PerformAutomaticDailyRefresh()
    {
        _refreshTriggered = true;
        var content = new CDialogPlainTextWithIconContentData(
            _translation.GetText("Dialog.DailyRestart.Title") ?? string.Empty, _translation.GetText("Dialog.DailyRestart.Content") ?? string.Empty, EDialogImage.Info, canBeClosedByEscape: false);
        var button = new CDialogSingleButtonLayoutData(
            RestartDaily, _translation.GetText("Generic.Restart") ?? string.Empty, EButtonColor.Blue, closeOnButton: true);
        _eventBus.Send(new COpenDialogSignal(content, button, EDialogTag.InGameOverlay));
    }

    private bool IsRefreshTimeReached()
    {
        var refreshTime = _serverTime.GetDayRefreshTimeInMs();
        return refreshTime > 0 && _serverTime.GetTimestampInMs() >= refreshTime;
    }

    private bool CanPerformRefresh() =>
        !_refreshTriggered && _time.Time >= _adsManager.LastAdFinishTime + SecondsAfterAdvert;

    private void RestartDaily() => _restartGameHandler.RestartGame(new CRestartGameContext(isDailyRestart: true));

    private void OnPause(CPauseDailyRefreshSignal signal) => _refreshLockers.Add(signal.LockObject);

    private void OnResume(CResumeDailyRefreshSignal signal) => _refreshLockers.Remove(signal.LockObject);
}
