using System.Globalization;
using System.Numerics;
using Application.GameModes;
using Application.Signals;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ServerData;
using ServerData.ValueEntities;
using UI.Rewards;
using UI.Tooltips;
using UI.TrayIcons;
using ZelkorEngine;

namespace UI.Menus.SuperFlashes;

/// <summary>
/// The HUD tray icon of super flashes: the tier out of 10 (sprite 1 at 10). A landing super-flashes particle punches
/// it, splashes and repaints, one punch at a time; a lower tier repaints at the next set at once. A tap opens the
/// menu, or below the unlock level shows the level that unlocks it.
/// </summary>
public sealed class CSuperFlashesTrayIcon : Behaviour, IConstructable, IInitializable, ICurrencyParticlesTarget
{
    /// <summary>The tooltip below the unlock level; {0} is that level.</summary>
    public const string UnlockLevelKey = "General.UnlockLevel";

    /// <summary>The error of a candidate of another icon.</summary>
    public const string InvalidIconTypeError = "Invalid icon type";

    /// <summary>The punch of a landing.</summary>
    public static readonly Vector3 PunchScale = new(0.1f, 0.1f, 0.1f);

    /// <summary>Seconds of a punch.</summary>
    public const float PunchSeconds = 0.2f;

    /// <summary>Plays a splash where particles land. Set on the template.</summary>
    public CSuperFlashesParticleSplashHandler? _particleSplashHandler;

    /// <summary>The default start of super-flashes particles. Set on the template.</summary>
    public RectTransform? _particleSource;

    /// <summary>The landing point and punched icon. Set on the template.</summary>
    public RectTransform? _iconRect;

    /// <summary>The tier out of 10. Set on the template.</summary>
    public CUiComponentText? _text;

    /// <summary>The icon: 0 below tier 10, 1 at tier 10. Set on the template.</summary>
    public CUiSpriteSwapper? _iconSwapper;

    private CCurrencyParticlesManager? _particlesManager;
    private CSuperFlashesHandler? _superFlashesHandler;
    private CUserProvider? _userProvider;
    private IEventBus? _eventBus;
    private CUiButton? _button;
    private Tween _punchTween;
    private int? _currentTier;

    /// <summary>The tier shown; null until the first repaint.</summary>
    public int? CurrentTier => _currentTier;

    /// <summary>Whether a punch runs now.</summary>
    public bool IsPunching => _punchTween.IsActive;

    /// <inheritdoc />
    public EParticleEntity ParticleId => EParticleEntity.SuperFlashes;

    /// <inheritdoc />
    public RectTransform ParticleTarget => _iconRect ?? (RectTransform)Transform;

    /// <summary>Receives the particles manager, the streak service, the player and the event bus.</summary>
    [Inject]
    public void Inject(CCurrencyParticlesManager particlesManager, CSuperFlashesHandler superFlashesHandler, CUserProvider userProvider, IEventBus eventBus)
    {
        _particlesManager = particlesManager;
        _superFlashesHandler = superFlashesHandler;
        _userProvider = userProvider;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Construct() => _button = GetComponent<CUiButton>();

    /// <inheritdoc />
    public void Initialize()
    {
        _button?.SetAction(OnClick);
        if (_particlesManager is null)
            return;
        _particlesManager.AddModule(ParticleId);
        _particlesManager.RegisterTarget(this);
        if (_particleSource is not null)
            _particlesManager.AddDefaultSource(ParticleId, _particleSource);
    }

    /// <summary>The data is always valid.</summary>
    public bool DataValid() => true;

    /// <summary>Places the icon.</summary>
    public void SetPosition(Vector3 localPosition) => Transform.LocalPosition = localPosition;

    /// <summary>Shows the icon for <paramref name="data"/>; repaints when nothing was shown yet or the tier dropped.</summary>
    public void Set(CTrayIconCandidateData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.IconType != GetType())
            throw new InvalidOperationException(InvalidIconTypeError);

        GameObject.SetActive(true);
        if (_currentTier is not { } shown || Tier < shown)
            Repaint();
    }

    /// <summary>Shows the service's tier.</summary>
    public void Repaint()
    {
        var tier = Tier;
        _currentTier = tier;
        _text?.SetValue(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", tier, CSuperFlashesHandler.TopTier));
        _iconSwapper?.SetSprite(tier > 9 ? 1 : 0);
    }

    /// <summary>Opens the menu, or below the unlock level shows the level that unlocks it.</summary>
    public void OnClick()
    {
        if (_userProvider?.User is not { } user)
            return;
        var unlock = user.FeatureUnlockLevels.UnlockLevel(ELevelUnlockableFeature.SuperFlashes);
        if (user.Progress.Level.LocalValue < unlock)
        {
            _eventBus?.Send(new CSignalTooltip(UnlockLevelKey, true, unlock));
            return;
        }

        _eventBus?.Send(new COpenMenuSignal(EMenuId.SuperFlashes, false));
    }

    /// <inheritdoc />
    public void OnParticleFinished(object particleData)
    {
        if (_punchTween.IsActive)
            return;
        var icon = ParticleTarget;
        _punchTween = icon.TweenPunchScale(PunchScale, PunchSeconds, 10, 1f).OnComplete(() => _punchTween = default);
        _particleSplashHandler?.PlayParticle(icon.Position);
        Repaint();
    }

    /// <inheritdoc />
    public void AwaitMoreParticles(int particlesCount, IValueEntity? entitiesToAdd, float multiplier)
    {
    }

    /// <summary>Nothing to lock.</summary>
    public void Lock()
    {
    }

    /// <summary>Nothing to unlock.</summary>
    public void Unlock()
    {
    }

    /// <summary>Runs <paramref name="onComplete"/> at once.</summary>
    public void ConfirmAnimateUnlock(Action onComplete) => onComplete?.Invoke();

    /// <summary>Runs <paramref name="onComplete"/> at once.</summary>
    public void AnimateUnlock(Action onComplete) => onComplete?.Invoke();

    private int Tier => _superFlashesHandler?.CurrentTier ?? 0;
}
