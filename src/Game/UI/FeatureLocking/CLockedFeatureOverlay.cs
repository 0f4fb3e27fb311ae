using Application.GameModes.Rewards;
using Application.Signals;
using Application.User;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace UI.FeatureLocking;

/// <summary>
/// The lock over a feature that opens at a level: open (level reached: the overlay hidden, the feature unlocked),
/// forecast (among the next features to open: the feature shown under the closed padlock and its level) or hidden
/// (the feature transparent and deaf). A claim of the opening level plays the unlock once the won level's coins are
/// resolved and no menu is open; any other claim repaints after the padlock clip's length and one second.
/// </summary>
public sealed class CLockedFeatureOverlay : Behaviour, IConstructable, IInitializable, IDestroyable
{
    /// <summary>The text's key, given the opening level.</summary>
    public const string LevelKey = "General.Level";

    /// <summary>Seconds of the overlay's fade once the padlock opens.</summary>
    public const float FadeDuration = 0.8f;

    private Func<bool> _coinsResolved = static () => true;
    private CUserProvider _userProvider = null!;
    private ICtsProvider _ctsProvider = null!;
    private ITranslation _translation = null!;
    private IEventBus _eventBus = null!;
    private IMenuManager _menuManager = null!;
    private CUiComponentText? _text;
    private CUiAnimatedLock? _lockAnim;
    private CUiComponentGraphicGroup? _graphicGroup;
    private ILevelLockedFeature? _levelLockedFeature;
    private Action<ITranslation>? _onLanguageChanged;
    private Guid _subscription;

    /// <summary>The feature. Set on the template.</summary>
    public ELevelUnlockableFeature Id { get; set; }

    /// <summary>The feature's visual. Set on the template.</summary>
    public CUiComponentCanvasGroup? FeatureVisualRoot { get; set; }

    /// <summary>The feature under the overlay, found below its visual.</summary>
    public ILevelLockedFeature? Feature => _levelLockedFeature;

    /// <summary>Receives the won level's reward handler, the player, the cancellation provider, the texts, the event bus and the menus.</summary>
    [Inject]
    public void Inject(CGameModeSuccessRewardHandler rewardHandler, CUserProvider userProvider, ICtsProvider ctsProvider, ITranslation translation, IEventBus eventBus, IMenuManager menuManager)
    {
        ArgumentNullException.ThrowIfNull(rewardHandler);
        _coinsResolved = () => rewardHandler.ResolutionStatus.GetValueOrDefault(EValueEntity.VisualCurrency);
        Inject(userProvider, ctsProvider, translation, eventBus, menuManager);
    }

    /// <summary>Receives the same without the reward handler; the coins count as resolved until <see cref="SetCoinsResolvedCheck"/>.</summary>
    public void Inject(CUserProvider userProvider, ICtsProvider ctsProvider, ITranslation translation, IEventBus eventBus, IMenuManager menuManager)
    {
        _userProvider = userProvider;
        _ctsProvider = ctsProvider;
        _translation = translation;
        _eventBus = eventBus;
        _menuManager = menuManager;
    }

    /// <summary>Asks <paramref name="resolved"/> whether the won level's coins are resolved.</summary>
    public void SetCoinsResolvedCheck(Func<bool> resolved) => _coinsResolved = resolved ?? throw new ArgumentNullException(nameof(resolved));

    /// <summary>Finds its text, padlock and graphic group, and the feature below its visual.</summary>
    public void Construct()
    {
        _text = GetComponentInChildren<CUiComponentText>(true);
        _lockAnim = GetComponentInChildren<CUiAnimatedLock>(true);
        _graphicGroup = GetComponent<CUiComponentGraphicGroup>();
        _levelLockedFeature = FindFeature();
    }

    /// <summary>Paints, then follows claimed levels and the language.</summary>
    public void Initialize()
    {
        _levelLockedFeature ??= FindFeature();
        if (_levelLockedFeature is null)
            GameObject.World.Log.Error($"the lock overlay '{Name}' finds no locked feature below its visual");
        Repaint(true);
        _subscription = _eventBus.Subscribe<CLevelClaimedSignal>(claimed => { _ = OnLevelClaimed(); });
        _onLanguageChanged = _ => SetText();
        _translation.OnLanguageChanged.Subscribe(_onLanguageChanged);
        var record = _userProvider.User?.FeatureUnlockLevels.Features.FirstOrDefault(f => f.Id == Id);
        if (record is { HasVisual: false })
            GameObject.World.Log.Error($"Feature {Id} is not valid for lock visual");
    }

    /// <inheritdoc />
    public void OnObjectDestroy() => Unsubscribe();

    /// <inheritdoc />
    protected override void OnDestroy() => Unsubscribe();

    /// <summary>The feature's opening level; throws for a feature the player's table does not list.</summary>
    public int UnlockLevel() => User.FeatureUnlockLevels.UnlockLevel(Id);

    /// <summary>Shows the state of the player's current level.</summary>
    public void Repaint(bool fromInitialization)
    {
        SetText();
        var level = User.Progress.Level.LocalValue;
        if (level >= UnlockLevel())
        {
            GameObject.SetActiveObject(false);
            _levelLockedFeature?.Unlock(fromInitialization);
            return;
        }

        var (features, _) = User.FeatureUnlockLevels.NearestVisualUnlock(level);
        var forecast = Array.IndexOf(features, Id) >= 0;
        FeatureVisualRoot?.SetAlpha(forecast ? 1f : 0f);
        FeatureVisualRoot?.SetInteractable(forecast);
        if (forecast)
        {
            GameObject.SetActiveObject(true);
            _lockAnim?.Rewind();
        }

        _levelLockedFeature?.Lock();
    }

    private ILevelLockedFeature? FindFeature() =>
        FeatureVisualRoot?.GetComponent<ILevelLockedFeature>() ?? FeatureVisualRoot?.GetComponentInChildren<ILevelLockedFeature>(false);

    private CUser User => _userProvider.User ?? throw new InvalidOperationException("The lock overlay needs a user");

    private void SetText() => _text?.SetValue(_translation.GetText(LevelKey, UnlockLevel()));

    private async Task OnLevelClaimed()
    {
        var token = _ctsProvider.Token;
        var tasks = GameObject.World.Loop.Tasks;
        try
        {
            await tasks.WaitUntil(_coinsResolved, FrameTiming.Update, token);
            await tasks.WaitUntil(() => _menuManager.ActiveMenus.Count == 0, FrameTiming.Update, token);
            if (User.Progress.Level.LocalValue != UnlockLevel())
            {
                await tasks.DelaySeconds((_lockAnim?.AnimationDuration ?? 0f) + 1f, false, FrameTiming.Update, token);
                Repaint(false);
                return;
            }

            var feature = _levelLockedFeature;
            if (feature is null)
                return;
            await tasks.WaitUntil(feature.DataValid, FrameTiming.Update, token);
            _ = feature.ConfirmAnimateUnlock(() => FadeAway(feature));
        }
        catch (OperationCanceledException)
        {
        }
    }

    private void FadeAway(ILevelLockedFeature feature)
    {
        _lockAnim?.PlayUnlockAnimation();
        if (_graphicGroup is null)
        {
            _ = feature.AnimateUnlock(() => Repaint(false));
            return;
        }

        _graphicGroup.DOColor(new Color(0f, 0f, 0f, 0f), FadeDuration, true)
            .SetTarget(_graphicGroup)
            .OnComplete(() => _ = feature.AnimateUnlock(() => Repaint(false)));
    }

    private void Unsubscribe()
    {
        _eventBus?.Unsubscribe(_subscription);
        if (_onLanguageChanged is not null)
            _translation.OnLanguageChanged.Unsubscribe(_onLanguageChanged);
        _onLanguageChanged = null;
    }
}
