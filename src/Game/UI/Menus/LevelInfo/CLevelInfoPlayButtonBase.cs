using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServerData.Configs.CoreGame;
using ZelkorEngine;

namespace UI.Menus.LevelInfo;

/// <summary>
/// The play button of the level-info menus with its difficulty marker: the marker reads the upper-cased
/// "LevelInfoMenu.Difficulty.{d}" of the next level's difficulty d and is hidden for a normal level; every
/// difficulty sprite swapper shows sprite d − 1.
/// </summary>
public abstract class CLevelInfoPlayButtonBase : Behaviour, IConstructable, IInitializable
{
    /// <summary>The key of the marker text; {0} is the difficulty's number.</summary>
    public const string DifficultyKey = "LevelInfoMenu.Difficulty.{0}";

    private static readonly Color Transparent = new(0f, 0f, 0f, 0f);

    /// <summary>The difficulty marker's text. Set on the template.</summary>
    public CUiComponentText? _markerText;

    /// <summary>The parts whose sprite follows the difficulty. Set on the template.</summary>
    public CUiSpriteSwapper[] _difficultySprites = [];

    private CUserProvider? _userProvider;
    private ITranslation? _translation;
    private CUiButton? _btn;
    private CUiComponentGraphicGroup? _markerGroup;

    /// <summary>The event bus the play click goes to.</summary>
    protected IEventBus EventBus { get; private set; } = null!;

    /// <summary>The group holding the marker text, found at construction.</summary>
    public CUiComponentGraphicGroup? MarkerGroup => _markerGroup;

    /// <summary>Receives the event bus, the player and the texts.</summary>
    [Inject]
    public void Inject(IEventBus eventBus, CUserProvider userProvider, ITranslation translation)
    {
        EventBus = eventBus;
        _userProvider = userProvider;
        _translation = translation;
    }

    /// <summary>Takes the button of its object and the group that holds the marker text.</summary>
    public virtual void Construct()
    {
        _btn = GetComponent<CUiButton>();
        _markerGroup = _markerText?.GetComponentInParent<CUiComponentGraphicGroup>(true);
    }

    /// <summary>Binds the button to <see cref="OnPlay"/>.</summary>
    public virtual void Initialize() => _btn?.SetAction(OnPlay);

    /// <summary>Shows the marker and the sprites of the next level's difficulty.</summary>
    public void Set()
    {
        if (_userProvider?.User is not { } user || !CLevelInfoNextLevel.TryGet(user, out var level))
            return;

        var difficulty = level.Difficulty;
        var key = string.Format(System.Globalization.CultureInfo.InvariantCulture, DifficultyKey, (int)difficulty);
        _markerText?.SetValue((_translation?.GetText(key) ?? key).ToUpperInvariant());
        _markerGroup?.SetColor(difficulty == ELevelDifficulty.Normal ? Transparent : Color.White, setAlpha: true);
        var index = Math.Max(0, (int)difficulty - 1);
        foreach (var swapper in _difficultySprites)
            swapper.SetSprite(index);
    }

    /// <summary>The tap.</summary>
    protected abstract void OnPlay();
}
