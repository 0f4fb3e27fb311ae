using Application.GameModeData;
using Application.Signals;
using Application.User;
using Infrastructure.Startup;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using UI.Buttons;
using ZelkorEngine;

namespace UI.Menus.LevelInfo;

/// <summary>
/// The home's level-info menu (menu 3): title with the level, difficulty, pre-level boosters, win-streak panel, at
/// most one live-event banner (the panel sits at its designed y while one is shown, else at 0) and Play. Play keeps
/// the chosen pre-boosters for the level; a puzzle mode's activation while the menu is open kills it.
/// </summary>
public sealed class CLevelInfoMenuTovarn : CLevelInfoMenuBase<CLevelInfoMenuTovarn>
{
    /// <summary>The title's key; {0} is the player's level.</summary>
    public const string TitleKey = "LevelInfoMenu.Title";

    private readonly List<Guid> _subscriptions = [];
    private IFirstTimeUserExperienceFlow? _firstTimeUserExperienceFlow;
    private float _verticalPositionWithBanner;

    /// <summary>The animated clock icon. Set on the template.</summary>
    public CUiAnimatedTimerIcon? TimerIcon { get; set; }

    /// <summary>The live-event banner strip. Set on the template.</summary>
    public CLiveEventBanners? LiveEventBanners { get; set; }

    /// <summary>The content panel, moved when a banner is shown. Set on the template.</summary>
    public RectTransform? Panel { get; set; }

    /// <summary>The panel's local y as laid out: its place with a banner.</summary>
    public float VerticalPositionWithBanner => _verticalPositionWithBanner;

    /// <inheritdoc />
    public override int Id => (int)EMenuId.LevelInfoTovarn;

    /// <summary>Receives the first-time funnel.</summary>
    [Inject]
    public void InjectFunnel(IFirstTimeUserExperienceFlow firstTimeUserExperienceFlow) => _firstTimeUserExperienceFlow = firstTimeUserExperienceFlow;

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        _subscriptions.Add(EventBus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated));
        _subscriptions.Add(EventBus.Subscribe<CLoadNextLevelClickSignal>(_ => OnPlayClicked()));
        if (Panel is not null)
            _verticalPositionWithBanner = Panel.LocalPosition.Y;
    }

    /// <inheritdoc />
    public override void OnFirstMenuOpenStart()
    {
        base.OnFirstMenuOpenStart();
        LiveEventBanners?.SubscribeToChanges();
    }

    /// <inheritdoc />
    public override void OnMenuOpenStart()
    {
        base.OnMenuOpenStart();
        if (Panel is not null)
        {
            var position = Panel.LocalPosition;
            var withBanner = LiveEventBanners?.HasValidBanner() ?? false;
            Panel.LocalPosition = position with { Y = withBanner ? _verticalPositionWithBanner : 0f, Z = 0f };
        }

        LiveEventBanners?.Enable();
        TrySendOpenFTUE();
    }

    /// <inheritdoc />
    public override void OnMenuOpenEnd()
    {
        base.OnMenuOpenEnd();
        TimerIcon?.EnableAnimation();
    }

    /// <inheritdoc />
    public override void OnMenuCloseStart()
    {
        LiveEventBanners?.Disable();
        base.OnMenuCloseStart();
        TimerIcon?.DisableAnimation();
    }

    /// <summary>Sends the funnel's level-menu step when the third task's dialogue was the last one.</summary>
    public void TrySendOpenFTUE()
    {
        if (_firstTimeUserExperienceFlow?.CurrentStep == EFirstTimeUserExperience.TutorialTask3DialogueFinished)
            _firstTimeUserExperienceFlow.Send(EFirstTimeUserExperience.OpenLevelMenu);
    }

    /// <summary>Sends the funnel's second-level step when the level menu was the last one.</summary>
    public void TrySendPlayClickFTUE()
    {
        if (_firstTimeUserExperienceFlow?.CurrentStep == EFirstTimeUserExperience.OpenLevelMenu)
            _firstTimeUserExperienceFlow.Send(EFirstTimeUserExperience.StartLevel2);
    }

    /// <inheritdoc />
    protected override void SetTitle()
    {
        var level = User.User?.Progress.Level.LocalValue ?? 0;
        Title?.SetValue(Translation.GetText(TitleKey, level) ?? TitleKey);
    }

    /// <inheritdoc />
    protected override void AnimateWorldOfEngines()
    {
        if (WorldOfEnginesAnimation is { } player)
            player.Enabled = true;
        if (!CanStartWinStreakTutorial())
        {
            base.AnimateWorldOfEngines();
            return;
        }

        if (WorldOfEnginesAnimation is { Clip: { } clip } intro)
        {
            intro.Play();
            if (intro[clip.Name] is { } state)
                state.NormalizedTime = 0f;
        }
    }

    /// <summary>
    /// The win-streak intro plays from its start when the tutorial was never completed, the level is at least the
    /// unlock level, the debug configuration does not skip it and the player holds a streak.
    /// </summary>
    public bool CanStartWinStreakTutorial()
    {
        if (User.User is not { } user)
            return false;
        var skip = (DebugConfig ?? Application.Configs.CDebugConfig.InstanceOrDefault).SkipTutorial;
        return !user.Progress.IsTutorialComplete(ServerData.ETutorialType.WinStreak, 1)
            && user.Progress.Level.LocalValue >= ServerData.Configs.WinStreak.CWinStreakConfig.UnlockLevel
            && !skip.HasFlag(Application.Configs.ESkipTutorial.WinStreak)
            && (user.WinStreak.WinStreak.LocalValue ?? 0) > 0;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        foreach (var token in _subscriptions)
            EventBus.Unsubscribe(token);
        _subscriptions.Clear();
        base.OnDestroy();
    }

    [Inject(Optional = true)]
    private Application.Configs.CDebugConfig? DebugConfig { get; set; }

    private void OnPlayClicked()
    {
        DeactivateBoostersOnClose = false;
        TrySendPlayClickFTUE();
    }

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (State == EMenuState.Opened && signal.GameMode.Id is EGameMode.TripleMatch or EGameMode.GoodsSort)
            KillThisMenu();
    }
}
