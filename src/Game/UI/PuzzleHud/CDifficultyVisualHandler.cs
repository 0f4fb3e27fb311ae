using Application.Signals;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ServerData.Configs.CoreGame;
using ZelkorEngine;

namespace UI.PuzzleHud;

/// <summary>Dresses the countdown by the difficulty of the level played, at every activation of a puzzle mode.</summary>
public sealed class CDifficultyVisualHandler : Behaviour, IInitializable, IDestroyable
{
    /// <summary>The countdown's background. Set on the template.</summary>
    public CUiComponentImage? _background;

    /// <summary>The difficulty icon. Set on the template.</summary>
    public CUiComponentImage? _icon;

    /// <summary>The backgrounds and icons. Set on the template.</summary>
    public Sprite? _normalBackground;

    /// <summary>The hard background. Set on the template.</summary>
    public Sprite? _hardBackground;

    /// <summary>The extra-hard background. Set on the template.</summary>
    public Sprite? _extraHardBackground;

    /// <summary>The hard icon. Set on the template.</summary>
    public Sprite? _hardIcon;

    /// <summary>The extra-hard icon. Set on the template.</summary>
    public Sprite? _extraHardIcon;

    private CUserProvider? _userProvider;
    private IEventBus? _eventBus;
    private Guid _subscription;

    /// <summary>Receives the user and the event bus.</summary>
    [Inject]
    public void Inject(CUserProvider userProvider, IEventBus eventBus)
    {
        _userProvider = userProvider;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize() =>
        _subscription = (_eventBus ?? throw new InvalidOperationException("The difficulty look has not been injected")).Subscribe<CGameModeActivatedSignal>(OnActivated);

    /// <inheritdoc />
    public void OnObjectDestroy() => _eventBus?.Unsubscribe(_subscription);

    /// <summary>Applies the look of <paramref name="difficulty"/>; None and unknown values leave it.</summary>
    public void Apply(ELevelDifficulty difficulty)
    {
        switch (difficulty)
        {
            case ELevelDifficulty.ExtraHard:
                Set(_extraHardBackground, _extraHardIcon);
                break;
            case ELevelDifficulty.Hard:
                Set(_hardBackground, _hardIcon);
                break;
            case ELevelDifficulty.Normal:
                Set(_normalBackground, null);
                break;
        }
    }

    private void OnActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode.Id is not (Application.GameModeData.EGameMode.TripleMatch or Application.GameModeData.EGameMode.GoodsSort))
            return;
        Apply(_userProvider?.User?.Levels.GetNextLevel()?.Difficulty ?? ELevelDifficulty.None);
    }

    private void Set(Sprite? background, Sprite? icon)
    {
        _background?.SetSprite(background);
        if (_icon is null)
            return;
        if (icon is null)
        {
            _icon.GameObject.SetActive(false);
            return;
        }

        _icon.SetSprite(icon);
        _icon.GameObject.SetActive(true);
    }
}
