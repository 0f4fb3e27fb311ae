using Application.Input;
using Application.Loading;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.LoadingScreen;

/// <summary>
/// The loading screen of the base scene: one status line (connecting to the server or loading a game scene), shown
/// at once for the first start-up and faded in and out (0.2 s) around every later mode switch, holding the
/// "LoadingScreen" lock, which also blocks the back key, while it is shown through a fade.
/// </summary>
public sealed class CUiLoadingScreen : Behaviour, ILoadingScreen, IConstructable, IInitializable, IDestroyable
{
    /// <summary>The length of the fades, in seconds.</summary>
    public const float FadeDuration = 0.2f;

    /// <summary>The status line while connecting.</summary>
    public const string ConnectingKey = "LoadingScreen.ConnectingToServer";

    /// <summary>The status line while a game scene loads.</summary>
    public const string LoadingKey = "LoadingScreen.LoadingGameScene";

    private readonly IInputLock _inputLock = new CInputLock("LoadingScreen", EInputLockLayer.FullscreenOverlay, true);
    private readonly List<Guid> _tokens = [];
    private ITranslation _translation = null!;
    private CEventSystem _eventSystem = null!;
    private IEventBus _eventBus = null!;
    private Action<ITranslation>? _onLanguageChanged;

    /// <summary>The status line. Set on the template.</summary>
    public CUiComponentText? CurrentProcessingActionText { get; set; }

    /// <summary>The screen's canvas group. Set on the template.</summary>
    public CUiComponentCanvasGroup? LoadingScreenOverlay { get; set; }

    /// <inheritdoc />
    public bool IsActive { get; private set; }

    /// <summary>The lock held while the screen is shown through a fade.</summary>
    public IInputLock InputLock => _inputLock;

    /// <summary>Receives the translation, the event system and the event bus.</summary>
    [Inject]
    public void Inject(ITranslation translation, CEventSystem eventSystem, IEventBus eventBus)
    {
        _translation = translation;
        _eventSystem = eventSystem;
        _eventBus = eventBus;
    }

    /// <summary>Starts transparent.</summary>
    public void Construct()
    {
        if (LoadingScreenOverlay is null)
            return;

        // The wrapper may be constructed after this component; constructing it twice is harmless.
        LoadingScreenOverlay.Construct();
        LoadingScreenOverlay.SetAlpha(0f);
    }

    /// <summary>Listens for the loading steps, shows the connecting line at once, and shows the loading line after a language change.</summary>
    public void Initialize()
    {
        _tokens.Add(_eventBus.Subscribe<CConnectingToServerStartedSignal>(_ => SetText(ConnectingKey)));
        _tokens.Add(_eventBus.Subscribe<CLoadingGameSceneStartedSignal>(_ => SetText(LoadingKey)));
        SetText(ConnectingKey);
        ShowInstant();
        _onLanguageChanged = _ => SetText(LoadingKey);
        _translation.OnLanguageChanged.Subscribe(_onLanguageChanged);
    }

    /// <inheritdoc />
    public void ShowInstant()
    {
        IsActive = true;
        if (LoadingScreenOverlay is null)
            return;

        Tweens.Kill(LoadingScreenOverlay);
        LoadingScreenOverlay.SetAlpha(1f);
    }

    /// <inheritdoc />
    public async ValueTask ShowAsync(CancellationToken cancellationToken)
    {
        _eventSystem.AddInputLocker(_inputLock);
        IsActive = true;
        await Fade(0f, 1f, cancellationToken);
    }

    /// <inheritdoc />
    public async ValueTask HideAsync(CancellationToken cancellationToken)
    {
        await Fade(1f, 0f, cancellationToken);
        IsActive = false;
        _eventSystem.RemoveInputLocker(_inputLock);
    }

    /// <inheritdoc />
    public void OnObjectDestroy() => Unsubscribe();

    /// <inheritdoc />
    protected override void OnDestroy() => Unsubscribe();

    private async ValueTask Fade(float from, float to, CancellationToken cancellationToken)
    {
        var overlay = LoadingScreenOverlay;
        if (overlay is null)
            return;

        overlay.SetAlpha(from);
        // A cancelled token kills the fade and the await ends as if it had finished.
        await overlay.DOFade(to, FadeDuration).SetTarget(overlay).ToTask(cancellationToken);
    }

    private void SetText(string key) => CurrentProcessingActionText?.SetValue(_translation.GetText(key));

    private void Unsubscribe()
    {
        if (_onLanguageChanged is not null)
        {
            _translation.OnLanguageChanged.Unsubscribe(_onLanguageChanged);
            _onLanguageChanged = null;
        }

        foreach (var token in _tokens)
            _eventBus.Unsubscribe(token);
        _tokens.Clear();
    }
}
