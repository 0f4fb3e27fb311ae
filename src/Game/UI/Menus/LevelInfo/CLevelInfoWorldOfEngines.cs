using Application.Signals;
using Application.Tutorial;
using Application.User;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using ServerData.Configs.WinStreak;
using UI.General;
using UI.Tutorial;
using ZelkorEngine;

namespace UI.Menus.LevelInfo;

/// <summary>
/// The win-streak panel: the streak as a slider of tiers, an engine picture per tier and the bonuses of the tier,
/// used only above level 22. <see cref="AnimateSet"/> moves it to a new streak in 0.7 s with the picture's clip, a
/// pulse of the bonuses and the slider sound.
/// </summary>
public class CLevelInfoWorldOfEngines : Behaviour, IConstructable, IInitializable
{
    /// <summary>The highest level at which the panel is not used.</summary>
    public const int LastLevelWithout = 22;

    /// <summary>Seconds of the slider's move in <see cref="AnimateSet"/>.</summary>
    public const float SliderSeconds = 0.7f;

    /// <summary>The engine picture. Set on the template.</summary>
    public CUiSpriteSwapper? _engineSprite;

    /// <summary>The previous picture, behind the new one during the change. Set on the template.</summary>
    public CUiSpriteSwapper? _engineSpriteOld;

    /// <summary>The clip played when the picture changes. Set on the template.</summary>
    public ClipPlayer? _engineSpriteAnimation;

    /// <summary>The tier progress. Set on the template.</summary>
    public CCompositeSlider? _slider;

    /// <summary>Opens the three-part tutorial screen. Set on the template.</summary>
    public CUiButton? _infoButton;

    /// <summary>The bonus list. Set on the template.</summary>
    public CWorldOfEnginesRewards? _rewards;

    /// <summary>The optional pulsing info marker. Set on the template.</summary>
    public CTutorialScreenInfoButton? _tutorialScreenInfoButton;

    private IEventBus? _eventBus;
    private CUserProvider? _userProvider;
    private CWinStreakConfig? _winStreakConfig;
    private CLevelInfoWorldOfEnginesAudioHandler? _audioHandler;
    private int _currentWinStreak;

    /// <summary>The streak shown now.</summary>
    public int CurrentWinStreak => _currentWinStreak;

    /// <summary>The player's streak record.</summary>
    public CWinStreak? WinStreak => _userProvider?.User?.WinStreak;

    private int TierCount => _winStreakConfig?.WinStreakTierCount ?? 3;

    /// <summary>Receives the event bus, the player and the win-streak table.</summary>
    [Inject]
    public void Inject(IEventBus eventBus, CUserProvider userProvider, CWinStreakConfig winStreakConfig)
    {
        _eventBus = eventBus;
        _userProvider = userProvider;
        _winStreakConfig = winStreakConfig;
    }

    /// <inheritdoc />
    public virtual void Construct() => _audioHandler = GetComponent<CLevelInfoWorldOfEnginesAudioHandler>();

    /// <inheritdoc />
    public virtual void Initialize() => _infoButton?.SetAction(OnInfo);

    /// <summary>Shows the player's streak.</summary>
    public virtual void Set() => Set(PlayerStreak());

    /// <summary>Shows <paramref name="streak"/> at once; off at level 22 or below.</summary>
    public void Set(int streak)
    {
        if (!ValidLevelReached())
        {
            GameObject.SetActive(false);
            return;
        }

        GameObject.SetActive(true);
        _currentWinStreak = streak;
        _slider?.SetValue(GetCurrentProgress(streak));
        var index = Math.Min(TierCount, streak);
        _engineSprite?.SetSprite(index);
        _engineSpriteOld?.SetSprite(index);
        _rewards?.Set(streak);
        _tutorialScreenInfoButton?.SetInfoButton(ETutorialScreenContent.LevelInfoWorldOfEngines);
    }

    /// <summary>Moves to <paramref name="streak"/> with the slider, the picture's clip, a pulse and the sound; nothing when it is shown already.</summary>
    public void AnimateSet(int streak)
    {
        if (streak == _currentWinStreak)
            return;

        _currentWinStreak = streak;
        _slider?.DOValue(GetCurrentProgress(streak), SliderSeconds);
        ChangePicture(Math.Min(TierCount, streak)).Forget();
        _rewards?.Set(streak);
        _rewards?.Pulse();
        _audioHandler?.PlaySliderSound();
    }

    /// <summary>Whether the player's level is above 22.</summary>
    public virtual bool ValidLevelReached() => _userProvider?.User is { } user && user.Progress.Level.LocalValue > LastLevelWithout;

    /// <summary>The slider's value of <paramref name="streak"/>: streak / tiers.</summary>
    public float GetCurrentProgress(int streak) => (1f / TierCount) * streak;

    /// <summary>The panel's height.</summary>
    public float GetHeight() => Transform is RectTransform rect ? rect.Rect.Height : 0f;

    /// <summary>Opens the win-streak page of the three-part tutorial screen.</summary>
    public void OnInfo() => _eventBus?.Send(new CShow3PartTutorialSignal(ETutorialScreenContent.LevelInfoWorldOfEngines));

    private int PlayerStreak() => _userProvider?.User?.WinStreak.WinStreak.LocalValue ?? 0;

    private async ValueTask ChangePicture(int index)
    {
        _engineSprite?.SetSprite(index);
        var length = 0f;
        if (_engineSpriteAnimation is { Clip: { } clip } player)
        {
            player.Enabled = true;
            player.Play();
            var state = player[clip.Name];
            if (state is not null)
                state.Time = 0f;
            player.Sample();
            length = clip.Length;
        }

        try
        {
            await GameObject.World.Loop.Tasks.DelaySeconds(length, false, FrameTiming.Update, CancellationToken.None);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (!GameObject.IsDestroyed)
            _engineSpriteOld?.SetSprite(index);
    }
}
