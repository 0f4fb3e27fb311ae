using System.Numerics;
using Application.GameModeData;
using Application.Signals;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;
using UI.Entity;
using UI.FeatureLocking;
using UI.Tooltips;
using ZelkorEngine;

namespace UI.PuzzleHud;

/// <summary>
/// The pooled button of one in-level booster, in both puzzle modes: owned count or plus, lock with its level, grey
/// while unusable, free marker while its tutorial is due. A tap from a player at the unlock level sends the click;
/// below it the lock shakes and a tooltip names the level.
/// </summary>
public class CBoosterItem : Behaviour, IPooledViewObject, IInitializable, IConstructable
{
    /// <summary>The highest unlock level that gets a caption.</summary>
    public const int LastCaptionedLevel = 4999;

    /// <summary>The caption's key.</summary>
    public const string LevelKey = "General.Level";

    /// <summary>The locked tooltip's key.</summary>
    public const string LockedTooltipKey = "TripleMatch.Tooltip.BoosterLocked";

    /// <summary>The owned booster. Set on the template.</summary>
    public CBinderTripleMatchBoosterComponent? _booster;

    /// <summary>The lock icon. Set on the template.</summary>
    public CUiComponentCanvasGroup? _lockIcon;

    /// <summary>The graphics shown only while unlocked. Set on the template.</summary>
    public CUiComponentGraphicGroup? _hideIfLocked;

    /// <summary>The images to grey out. Set on the template.</summary>
    public Selk.Platform.UI.Image[] _imagesToGrey = [];

    /// <summary>The unlock-level caption's group. Set on the template.</summary>
    public CUiComponentCanvasGroup? _captionGroup;

    /// <summary>The unlock-level caption. Set on the template.</summary>
    public CUiComponentText? _caption;

    /// <summary>The lock that shakes. Set on the template.</summary>
    public CUiAnimatedLock? _animatedLock;

    private CBinderBoosterLock _lock = new();
    private CBinderBoosterCooldown _cooldown = new();
    private CEntityConfigs? _entityConfigs;
    private CUiGlobalsConfig? _globals;
    private CUserProvider? _userProvider;
    private ITranslation? _translation;
    private IEventBus? _eventBus;
    private CUiButton? _button;
    private CBoosterItemData? _data;

    /// <summary>The booster shown, or null while pooled.</summary>
    public CBoosterItemData? Data => _data;

    /// <summary>The booster's id.</summary>
    public EValueEntity BoosterId => _data?.Entity.Value?.Id ?? default;

    /// <summary>The greying binder.</summary>
    public CBinderBoosterCooldown Cooldown => _cooldown;

    /// <summary>Receives the services.</summary>
    [Inject]
    public void Inject(CEntityConfigs entityConfigs, CUiGlobalsConfig globals, CUserProvider userProvider, ITranslation translation, IEventBus eventBus)
    {
        _entityConfigs = entityConfigs;
        _globals = globals;
        _userProvider = userProvider;
        _translation = translation;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public virtual void Construct()
    {
        _button = GetComponent<CUiButton>();
        _lock = new CBinderBoosterLock { _lockIcon = _lockIcon, _hideIfLocked = _hideIfLocked };
        _cooldown = new CBinderBoosterCooldown { _imagesToGrey = _imagesToGrey };
        _cooldown.SetGrayscaleMaterial(_globals?.GrayscaleMaterial);
    }

    /// <inheritdoc />
    public virtual void Initialize() => _button?.SetAction(OnTap);

    /// <inheritdoc />
    public virtual void Use(IPooledViewDataItem data)
    {
        _data = (CBoosterItemData)data;
        GameObject.SetActive(true);
        _booster?.BindTo(_data.Entity);
        SetCaption(_data.Locked.Value, _data.UnlockLevel);
        _lock.SetCooldownBinder(_cooldown);
        _lock.BindTo(_data.Locked);
        _cooldown.BindTo(_data.OnCooldown);
        var answer = _eventBus?.ProcessTask<CCanPlayBoosterTutorialRequest, CCanPlayBoosterTutorialResult>(new CCanPlayBoosterTutorialRequest(BoosterId));
        ToggleTutorialVisual(answer?.CanPlayTutorial ?? false);
    }

    /// <inheritdoc />
    public virtual void Recycle(Action onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        if (_data is not null)
        {
            _booster?.Unbind(_data.Entity);
            _lock.Unbind(_data.Locked);
            _cooldown.Unbind(_data.OnCooldown);
        }

        onComplete();
    }

    /// <inheritdoc />
    public virtual void ForceInstantRecycle()
    {
    }

    /// <inheritdoc />
    public virtual void CancelRecycle()
    {
    }

    /// <inheritdoc />
    public virtual void SetPosition(Vector3 position) => Transform.LocalPosition = position;

    /// <inheritdoc />
    public virtual void SetParent(Transform parent) => Transform.SetParent(parent, false);

    /// <summary>Shows or hides the free marker.</summary>
    public void ToggleTutorialVisual(bool free) => _booster?.ToggleFreeVisual(free);

    /// <summary>The tap: the click at or above the unlock level, else the lock's shake and the locked tooltip.</summary>
    public void OnTap()
    {
        if (_data is null || _eventBus is null || _entityConfigs is null)
            return;
        var id = BoosterId;
        var unlockLevel = _entityConfigs.Get(id).UnlockLevel;
        var level = _userProvider?.User?.Progress.Level.LocalValue ?? 0;
        if (level >= unlockLevel)
        {
            _eventBus.Send(new CBoosterClickedSignal(id));
            ToggleTutorialVisual(false);
            return;
        }

        _animatedLock?.PlayLockedAnimation();
        _eventBus.Send(new CSignalTooltip(LockedTooltipKey, true, unlockLevel));
    }

    private void SetCaption(bool locked, int unlockLevel)
    {
        var shown = locked && unlockLevel <= LastCaptionedLevel;
        _captionGroup?.SetAlpha(shown ? 1f : 0f);
        if (shown && _caption is not null)
            _caption.SetValue(_translation?.GetText(LevelKey, unlockLevel) ?? string.Empty);
    }
}
