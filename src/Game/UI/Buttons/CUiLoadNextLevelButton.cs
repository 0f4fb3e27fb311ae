using Application.GameModeData;
using Application.Signals;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServerData.Configs.CoreGame;
using ZelkorEngine;

namespace UI.Buttons;

/// <summary>The level button: it shows the next level's difficulty (marker and sprites) and opens the level-info menu.</summary>
public sealed class CUiLoadNextLevelButton : Behaviour, IConstructable, IInitializable, IDestroyable
{
    private static readonly Color Transparent = new(0f, 0f, 0f, 0f);

    /// <summary>The sprites that follow the difficulty, one per difficulty in order. Set on the template.</summary>
    public CUiSpriteSwapper[] _difficultySprites = [];

    /// <summary>The difficulty marker, hidden for a normal level. Set on the template.</summary>
    public CUiComponentGraphicGroup? _markerGroup;

    /// <summary>The multiplier timer icon, animated while active. Set on the template.</summary>
    public CUiAnimatedTimerIcon? _multiplierTimer;

    private readonly List<Guid> _subscriptions = [];
    private CUserProvider? _userProvider;
    private IEventBus? _eventBus;
    private CUiButton? _button;
    private CUiButtonSpriteSwapper? _buttonSpriteSwapper;

    /// <summary>Receives the user and the event bus.</summary>
    [Inject]
    public void Inject(CUserProvider userProvider, IEventBus eventBus)
    {
        _userProvider = userProvider;
        _eventBus = eventBus;
    }

    /// <summary>Finds its button and the button's sprite swapper.</summary>
    public void Construct()
    {
        _button = GetComponent<CUiButton>();
        _buttonSpriteSwapper = GetComponent<CUiButtonSpriteSwapper>();
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _button?.SetAction(OnClick);
        var bus = _eventBus ?? throw new InvalidOperationException("The level button has not been injected");
        _subscriptions.Add(bus.Subscribe<CGameModeLoadedSignal>(s =>
        {
            if (s.GameMode.Id == EGameMode.Renovation)
                Repaint();
        }));
        _subscriptions.Add(bus.Subscribe<CLevelClaimedSignal>(_ => Repaint()));
        Repaint();
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        foreach (var subscription in _subscriptions)
            _eventBus?.Unsubscribe(subscription);
        _subscriptions.Clear();
    }

    /// <summary>Shows the next level's difficulty: the marker unless normal, and sprite set difficulty − 1 everywhere.</summary>
    public void Repaint()
    {
        if (_userProvider?.User is not { } user)
            return;

        var difficulty = user.Levels.GetNextLevel().Difficulty;
        _markerGroup?.SetColor(difficulty == ELevelDifficulty.Normal ? Transparent : Color.White, setAlpha: true);
        var index = (int)difficulty - 1;
        _buttonSpriteSwapper?.SetSprites(index);
        foreach (var swapper in _difficultySprites)
            swapper.SetSprite(index);
        if (_multiplierTimer is { GameObject.ActiveInHierarchy: true } timer)
            timer.EnableAnimation();
    }

    private void OnClick() => _eventBus!.Send(new COpenLevelInfoMenuSignal(false, static () => { }));
}
