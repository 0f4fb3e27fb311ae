using System.Numerics;
using Application.BaseConfigs;
using Application.Configs;
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Application.Tutorial;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ServerData;
using ServerData.Configs.Episodes;
using UI.General;
using UI.Menus;
using UI.Signals;
using UI.Tutorial;
using ZelkorEngine;

namespace UI.Buttons;

/// <summary>
/// The renovation HUD's restore-episode button: it opens the restore-episode menu, shows the customer while a new
/// episode can be started, and points the hint arrow at itself in two early situations of the game.
/// </summary>
public sealed class CRestoreCarButton : Behaviour, ITutorialGraphicsTarget, IConstructable, IInitializable, IDestroyable
{
    /// <summary>The hint arrow's clockwise rotation, in degrees.</summary>
    public const float ArrowRotation = 30f;

    /// <summary>The pulse's scale when a task's animation has finished.</summary>
    public const float PulseScale = 1.1f;

    /// <summary>The hint arrow's anchored offset.</summary>
    public static readonly Vector2 ArrowOffset = new(0f, 100f);

    private static readonly Color Transparent = new(0f, 0f, 0f, 0f);

    /// <summary>The button's plain look. Set on the template.</summary>
    public CUiComponentImage? _defaultImage;

    /// <summary>The object holding the customer picture. Set on the template.</summary>
    public GameObject? _characterVisual;

    /// <summary>The customer picture. Set on the template.</summary>
    public CCharacterImage? _characterImage;

    private readonly List<Guid> _subscriptions = [];
    private CGlobalVariablesHandler? _globalVariables;
    private CResourceConfigs? _resourceConfigs;
    private IGameModeManager? _gameModeManager;
    private CEpisodeConfigs? _episodeConfigs;
    private CUserProvider? _userProvider;
    private IMenuManager? _menuManager;
    private CDebugConfig? _debugConfig;
    private IEventBus? _eventBus;
    private CUiButton? _button;
    private CUiBouncingArrow? _arrow;
    private CUiButtonSpriteSwapper? _spriteSwapper;

    /// <summary>The hint arrow found among the children.</summary>
    public CUiBouncingArrow? Arrow => _arrow;

    /// <summary>Receives its services.</summary>
    [Inject]
    public void Inject(
        CGlobalVariablesHandler globalVariables,
        CResourceConfigs resourceConfigs,
        IGameModeManager gameModeManager,
        CEpisodeConfigs episodeConfigs,
        CUserProvider userProvider,
        IMenuManager menuManager,
        CDebugConfig debugConfig,
        IEventBus eventBus)
    {
        _globalVariables = globalVariables;
        _resourceConfigs = resourceConfigs;
        _gameModeManager = gameModeManager;
        _episodeConfigs = episodeConfigs;
        _userProvider = userProvider;
        _menuManager = menuManager;
        _debugConfig = debugConfig;
        _eventBus = eventBus;
    }

    /// <summary>Finds its button, its arrow (inactive ones included) and its sprite swapper.</summary>
    public void Construct()
    {
        _button = GetComponent<CUiButton>();
        _arrow = GameObject.GetComponentInChildren<CUiBouncingArrow>(includeInactive: true);
        _spriteSwapper = GetComponent<CUiButtonSpriteSwapper>();
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _button?.SetAction(OnClick);
        var bus = _eventBus ?? throw new InvalidOperationException("The restore-episode button has not been injected");
        _subscriptions.Add(bus.Subscribe<CGameModeActivatedSignal>(s =>
        {
            if (s.GameMode.Id == EGameMode.Renovation)
                Repaint();
        }));
        _subscriptions.Add(bus.Subscribe<CGameModeDeactivatedSignal>(s =>
        {
            if (s.GameMode.Id == EGameMode.Renovation)
                _arrow?.HideInstant();
        }));
        _subscriptions.Add(bus.Subscribe<CMenuCloseEndSignal>(_ =>
        {
            if (_menuManager!.ActiveMenus.Count <= 1)
                Repaint();
        }));
        _subscriptions.Add(bus.Subscribe<CEpisodeTaskCompletedSignal>(_ => Repaint()));
        _subscriptions.Add(bus.Subscribe<CLevelClaimedSignal>(_ => Repaint()));
        _subscriptions.Add(bus.Subscribe<CRestoreEpisodeTaskAnimationCompletedSignal>(_ => Pulse()));
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        foreach (var subscription in _subscriptions)
            _eventBus?.Unsubscribe(subscription);
        _subscriptions.Clear();
    }

    /// <summary>The world position of the centre of its rectangle.</summary>
    public Vector3 GetScreenPosition()
    {
        var rect = (RectTransform)Transform;
        var centre = rect.Rect.Center;
        return rect.TransformPoint(new Vector3(centre.X, centre.Y, 0f));
    }

    /// <summary>Shows the arrow and the customer as the player's state asks; only in the renovation mode with a player.</summary>
    public void Repaint()
    {
        if (_gameModeManager?.CurrentGameModeData.Id != EGameMode.Renovation || _userProvider?.User is not { } user)
            return;

        var arrow = _arrow;
        if (IsHintArrowRuleTrue(user))
        {
            if (arrow is { IsActive: false })
                _ = arrow.ShowAt(this, ArrowRotation, ArrowOffset);
        }
        else if (arrow is { IsActive: true })
        {
            arrow.HideInstant();
        }

        RepaintCustomer(user);
    }

    /// <summary>
    /// True after the episodes-menu tutorial while the active episode has no completed task, or from level 2 on
    /// the first episode with "Eat" or "Doors" available while tutorials are not skipped.
    /// </summary>
    public bool IsHintArrowRuleTrue(CUser user)
    {
        var episodes = user.Episodes;
        var active = episodes.ActiveCoreGameEpisode;
        var episode = active == EEpisodeId.None ? null : episodes.GetEpisodeOrDefault(active);
        if (episode is null)
            return false;

        if (user.Progress.IsTutorialComplete(ETutorialType.EpisodesMenuOpening, 1) && episode.CompletedTasks.Count == 0)
            return true;

        if (user.Progress.Level.LocalValue < 2 || active != EEpisodeId.Episode01 || _debugConfig?.SkipTutorial is not ESkipTutorial.None)
            return false;

        foreach (var task in AvailableTasks(episode))
        {
            if (task.Id is EEpisodeTaskId.Eat or EEpisodeTaskId.Doors)
                return true;
        }

        return false;
    }

    private void OnClick()
    {
        _eventBus!.Send(new COpenMenuSignal(EMenuId.RestoreEpisode, false));
        _arrow?.Hide();
        if (_userProvider?.User is { } user && IsHintArrowRuleTrue(user))
            _globalVariables?.SaveGlobalVariableBool(EGlobalVariable.RestoreEpisodeHintArrowSeen, true);
    }

    private void RepaintCustomer(CUser user)
    {
        var active = user.Episodes.ActiveCoreGameEpisode;
        var episode = active == EEpisodeId.None ? null : user.Episodes.GetEpisodeOrDefault(active);
        if (episode is not null && AvailableTasks(episode).Exists(t => t.Id == EEpisodeTaskId.NewEpisode))
        {
            _spriteSwapper?.SetSprites(1);
            _defaultImage?.SetColor(Transparent, setAlpha: true);
            _characterVisual?.SetActiveObject(true);
            if (_resourceConfigs?.Episodes.GetConfig(active) is { } config)
                _characterImage?.Set(config.CustomerId);
            return;
        }

        _spriteSwapper?.SetSprites(0);
        _defaultImage?.SetColor(Color.White, setAlpha: true);
        _characterVisual?.SetActiveObject(false);
    }

    private List<CStaticEpisodeTask> AvailableTasks(CEpisode episode) =>
        _episodeConfigs is { } configs && configs.IsEpisodeDefined(episode.Id)
            ? configs.GetEpisodeConfig(episode.Id).GetAvailableTasks(episode.CompletedTaskIds)
            : [];

    private void Pulse()
    {
        var rect = Transform;
        var rest = rect.LocalScale;
        Tweens.Sequence()
            .Append(Tweens.To(() => rect.LocalScale, s => rect.LocalScale = s, new Vector3(PulseScale, PulseScale, PulseScale), 0.1f))
            .Append(Tweens.To(() => rect.LocalScale, s => rect.LocalScale = s, rest, 0.1f));
    }
}
