using Application.Configs;
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;
using UI.Buttons;
using UI.Entity;
using UI.FeatureLocking;
using ZelkorEngine;

namespace UI.Menus.LevelInfo;

/// <summary>
/// One pre-booster button of the level-info menus: the owned count (or "+", "free", a running infinite form's time),
/// selected while chosen, locked until its tutorial was done. A tap asks the activation service; the button follows
/// the service's activated and deactivated signals while it is shown.
/// </summary>
public sealed class CLevelInfoBooster : Behaviour, IConstructable, IInitializable, IDestroyable, IRowItem<IOwnedValueEntity>
{
    /// <summary>The amount label. Set on the template.</summary>
    public CBinderLevelInfoBoosterComponent? _entity;

    /// <summary>The count badge, shown when not selected. Set on the template.</summary>
    public GameObject? _countMarker;

    /// <summary>The check mark, shown when selected. Set on the template.</summary>
    public GameObject? _selectedMarker;

    /// <summary>The timer icon, animated while the infinite form runs. Set on the template.</summary>
    public CUiAnimatedTimerIcon? _timerIcon;

    /// <summary>The padlock shaken at a locked tap. Set on the template.</summary>
    public CUiAnimatedLock? _animatedLock;

    /// <summary>The button's looks: 0 normal, 1 selected. Set on the template.</summary>
    public CUiButtonSpriteSwapper? _btnImage;


    private readonly List<Guid> _subscriptions = [];
    private CUserProvider _userProvider = null!;
    private IEventBus _eventBus = null!;
    private CPreBoosterActivationHandler _boosterActivationHandler = null!;
    private CEntityConfigs _boosterConfigs = null!;
    private CUiButton? _btn;
    private CLevelInfoBoosterLock? _lock;
    private CLevelInfoBoosterAnimationHandler? _boosterAnimationHandler;
    private bool _lockedByTutorial;
    private Guid _activatedSubscribeGuid;
    private Guid _deactivatedSubscribeGuid;

    /// <summary>The booster shown.</summary>
    public EValueEntity BoosterId { get; private set; }

    /// <summary>Whether a tutorial gives the booster now.</summary>
    public bool LockedByTutorial => _lockedByTutorial;

    /// <summary>Whether the button shows itself chosen.</summary>
    public bool Selected { get; private set; }

    /// <summary>The lock overlay under the button.</summary>
    public CLevelInfoBoosterLock? Lock => _lock;

    /// <summary>The build's flags; the platform's when not bound.</summary>
    [Inject(Optional = true)]
    public CPlatformFlags? Flags { get; set; }

    /// <summary>The debug switches; the build's asset when not bound.</summary>
    [Inject(Optional = true)]
    public CDebugConfig? DebugConfig { get; set; }

    /// <summary>Receives the player, the event bus, the activation service and the entity table.</summary>
    [Inject]
    public void Inject(CUserProvider userProvider, IEventBus eventBus, CPreBoosterActivationHandler boosterActivationHandler, CEntityConfigs boosterConfigs)
    {
        _userProvider = userProvider;
        _eventBus = eventBus;
        _boosterActivationHandler = boosterActivationHandler;
        _boosterConfigs = boosterConfigs;
    }

    /// <inheritdoc />
    public void Construct()
    {
        _btn = GetComponent<CUiButton>();
        _lock = GetComponentInChildren<CLevelInfoBoosterLock>(true);
        _boosterAnimationHandler = GetComponent<CLevelInfoBoosterAnimationHandler>();
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _btn?.SetAction(OnClick);
        _subscriptions.Add(_eventBus.Subscribe<CAnimatePreBoosterUnlockSignal>(OnAnimateUnlock));
        _subscriptions.Add(_eventBus.Subscribe<CGameModeLoadedSignal>(s =>
        {
            if (s.GameMode.Id == EGameMode.Renovation)
                _lockedByTutorial = false;
        }));
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        UnsubscribeChoice();
        foreach (var token in _subscriptions)
            _eventBus.Unsubscribe(token);
        _subscriptions.Clear();
    }

    /// <summary>Shows <paramref name="data"/> and follows its choice.</summary>
    public void Set(IOwnedValueEntity data)
    {
        ArgumentNullException.ThrowIfNull(data);
        BoosterId = data.Id;
        GameObject.SetActive(true);
        if (_lockedByTutorial)
        {
            _entity?.Unbind();
            _entity?.SetFree();
            SetSelected(true);
            _btnImage?.SetSprites(1);
        }
        else
        {
            if (_userProvider.User is { } user)
                _entity?.BindTo(user.OwnedValueEntities.GetOwnedEntity(BoosterId));
            SetSelected(false);
            _btnImage?.SetSprites(_boosterActivationHandler.IsBoosterActivated(BoosterId) ? 1 : 0);
        }

        SubscribeChoice();
        if (ShouldBeLocked())
            _lock?.SetLocked(UnlockLevel);
        else
            _lock?.SetUnlocked();

        if (_boosterActivationHandler.HasInfinityBooster(BoosterId))
            _timerIcon?.EnableAnimation();
        else
            _timerIcon?.DisableAnimation();
    }

    /// <summary>Hides the button and stops following the choice.</summary>
    public void Disable()
    {
        _boosterAnimationHandler?.ResetClick();
        GameObject.SetActive(false);
        UnsubscribeChoice();
        _timerIcon?.DisableAnimation();
    }

    /// <summary>Shows the button chosen (check mark, look 1) or not (count badge, look 0).</summary>
    public void SetSelected(bool selected)
    {
        Selected = selected;
        _btnImage?.SetSprites(selected ? 1 : 0);
        _countMarker?.SetActive(!selected);
        _selectedMarker?.SetActive(selected);
    }

    /// <summary>The tap: asks the activation service, and shakes the padlock while locked.</summary>
    public void OnClick()
    {
        _eventBus.Send(new CPreBoosterClickedSignal(BoosterId, _lockedByTutorial));
        if (ShouldBeLocked())
            _animatedLock?.PlayLockedAnimation();
    }

    /// <summary>
    /// In a debug build skipping the pre-booster tutorials, locked below the unlock level; otherwise locked until the
    /// booster's tutorial was done once.
    /// </summary>
    public bool ShouldBeLocked()
    {
        if (_userProvider.User is not { } user)
            return true;
        var debug = Flags?.IsDebug ?? CPlatform.IsDebug;
        var skip = (DebugConfig ?? CDebugConfig.InstanceOrDefault).SkipTutorial;
        if (debug && skip.HasFlag(ESkipTutorial.PreBoosters))
            return user.Progress.Level.LocalValue < UnlockLevel;
        return !user.Progress.IsBoosterTutorialComplete(BoosterId);
    }

    private int UnlockLevel => _boosterConfigs.Get(BoosterId).UnlockLevel;

    private void SubscribeChoice()
    {
        UnsubscribeChoice();
        _activatedSubscribeGuid = _eventBus.Subscribe<CPreBoosterActivatedSignal>(OnActivated);
        _deactivatedSubscribeGuid = _eventBus.Subscribe<CPreBoosterDeactivatedSignal>(OnDeactivated);
    }

    private void UnsubscribeChoice()
    {
        if (_activatedSubscribeGuid != Guid.Empty)
            _eventBus.Unsubscribe(_activatedSubscribeGuid);
        if (_deactivatedSubscribeGuid != Guid.Empty)
            _eventBus.Unsubscribe(_deactivatedSubscribeGuid);
        _activatedSubscribeGuid = Guid.Empty;
        _deactivatedSubscribeGuid = Guid.Empty;
    }

    private void OnActivated(CPreBoosterActivatedSignal signal)
    {
        if ((EValueEntity)signal.Id != BoosterId || _boosterActivationHandler.HasInfinityBooster(BoosterId))
            return;

        UnsubscribeChoice();
        if (_lockedByTutorial)
        {
            GameObject.SetActive(true);
            SubscribeChoice();
        }
        else if (_userProvider.User is { } user)
        {
            Set(user.OwnedValueEntities.GetOwnedEntity(BoosterId));
        }

        SetSelected(true);
        _lock?.SetUnlocked();
        _boosterAnimationHandler?.PlayClick();
    }

    private void OnDeactivated(CPreBoosterDeactivatedSignal signal)
    {
        if ((EValueEntity)signal.Id != BoosterId || _lockedByTutorial)
            return;

        UnsubscribeChoice();
        if (_userProvider.User is { } user)
            Set(user.OwnedValueEntities.GetOwnedEntity(BoosterId));
        SetSelected(false);
        _lock?.SetUnlocked();
    }

    private void OnAnimateUnlock(CAnimatePreBoosterUnlockSignal signal)
    {
        if (signal.Id != BoosterId)
            return;
        _lockedByTutorial = true;

        // "Free" stays while the tutorial gives the booster: the count the tutorial grants must not redraw over it.
        _entity?.Unbind();
        _entity?.SetFree();
        _lock?.AnimateUnlock(UnlockLevel);
    }
}
