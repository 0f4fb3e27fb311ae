using Application.Signals;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ServerData.ValueEntities;
using UI.Menus.LevelInfo;
using ZelkorEngine;

namespace UI.Menus;

/// <summary>
/// The base of the level-info menus: each open start fills the shared parts and plays the reward-multiplier clip
/// forwards (backwards at close start); a close end deactivates the chosen pre-boosters unless the concrete menu
/// cleared <see cref="DeactivateBoostersOnClose"/> because the level was started from it.
/// </summary>
public abstract class CLevelInfoMenuBase<T> : CTovarnMenu<T>
    where T : CLevelInfoMenuBase<T>
{
    private ClipPlayer? _worldOfEnginesAnimation;
    private RectMask2D? _mask;

    /// <summary>The play button with its difficulty marker. Set on the template.</summary>
    public CLevelInfoPlayButtonBase? PlayButton { get; set; }

    /// <summary>The close button. Set on the template.</summary>
    public CUiButton? CloseButton { get; set; }

    /// <summary>The title, filled by <see cref="SetTitle"/>. Set on the template.</summary>
    public CUiComponentText? Title { get; set; }

    /// <summary>The win-streak bonus panel. Set on the template.</summary>
    public CLevelInfoWorldOfEngines? WorldOfEngines { get; set; }

    /// <summary>The pre-booster row. Set on the template.</summary>
    public CLevelInfoBoosters? Boosters { get; set; }

    /// <summary>The look of the level's difficulty. Set on the template.</summary>
    public CLevelInfoDifficultyVisual? DifficultyVisual { get; set; }

    /// <summary>The reward multiplier's clip player. Set on the template.</summary>
    public ClipPlayer? MultiplierAnimation { get; set; }

    /// <summary>When true, the close end deactivates every chosen pre-booster; set again at each open start.</summary>
    public bool DeactivateBoostersOnClose { get; set; }

    /// <summary>The win-streak clip player: the first one on the menu or below it.</summary>
    protected ClipPlayer? WorldOfEnginesAnimation => _worldOfEnginesAnimation;

    /// <summary>The player, for the subclasses' titles.</summary>
    protected CUserProvider User { get; private set; } = null!;

    /// <summary>The texts, for the subclasses' titles.</summary>
    protected ITranslation Translation { get; private set; } = null!;

    /// <summary>Receives the player, the texts and the event bus.</summary>
    [Inject]
    public void InjectLevelInfo(CUserProvider userProvider, ITranslation translation)
    {
        User = userProvider;
        Translation = translation;
    }

    /// <summary>The rectangle of the slot of pre-booster <paramref name="id"/>.</summary>
    public RectTransform? BoosterRectTransform(EValueEntity id) => Boosters?.BoosterRectTransform(id);

    /// <summary>Fills the title.</summary>
    protected abstract void SetTitle();

    /// <inheritdoc />
    public override void Construct()
    {
        base.Construct();
        _worldOfEnginesAnimation = GetComponentInChildren<ClipPlayer>(true);
        if (_worldOfEnginesAnimation is not null)
            _worldOfEnginesAnimation.Enabled = false;
        if (MultiplierAnimation is not null)
            MultiplierAnimation.Enabled = false;
        _mask = GetComponentInChildren<RectMask2D>(true);
    }

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        CloseButton?.SetAction(OnClose);
    }

    /// <inheritdoc />
    public override void OnMenuOpenStart()
    {
        base.OnMenuOpenStart();
        if (_mask is not null)
            _mask.Enabled = true;
        SetTitle();
        PlayButton?.Set();
        WorldOfEngines?.Set();
        Boosters?.Set();
        DifficultyVisual?.Set();
        AnimateWorldOfEngines();
        DeactivateBoostersOnClose = true;
        PlayMultiplierAnimation(1f);
    }

    /// <inheritdoc />
    public override void OnMenuCloseStart()
    {
        base.OnMenuCloseStart();
        PlayMultiplierAnimation(-1f);
    }

    /// <inheritdoc />
    public override void OnMenuCloseEnd()
    {
        base.OnMenuCloseEnd();
        Boosters?.Disable();
        if (_worldOfEnginesAnimation is not null)
            _worldOfEnginesAnimation.Enabled = false;
        if (MultiplierAnimation is not null)
        {
            MultiplierAnimation.Stop();
            MultiplierAnimation.Enabled = false;
        }

        if (_mask is not null)
            _mask.Enabled = false;
        if (DeactivateBoostersOnClose)
            EventBus.Send(new CDeactivateAllPreBoostersSignal());
    }

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => true;

    /// <summary>Shows the win-streak clip posed at its end when the bonus applies, else posed at its start, without playing it.</summary>
    protected virtual void AnimateWorldOfEngines()
    {
        var reached = WorldOfEngines?.ValidLevelReached() ?? false;
        var player = _worldOfEnginesAnimation;
        if (player is null)
            return;
        player.Enabled = reached;
        if (ClipStateOf(player) is not { } state)
            return;
        state.Enabled = true;
        state.Speed = 0f;
        state.Time = reached ? 1f : 0f;
        player.Sample();
        state.Enabled = false;
    }

    /// <summary>Plays the multiplier clip from its start at a positive speed, else from its end backwards.</summary>
    protected void PlayMultiplierAnimation(float speed)
    {
        var player = MultiplierAnimation;
        if (player is null)
            return;
        player.Enabled = true;
        if (ClipStateOf(player) is not { } state)
            return;
        state.Speed = speed;
        player.Play(state.Name);
        state.Time = speed > 0f ? 0f : state.Length;
    }

    /// <summary>The state of the player's default clip, added when the player holds none yet.</summary>
    private static ClipState? ClipStateOf(ClipPlayer player) =>
        player.Clip is not { } clip ? null : player[clip.Name] ?? player.AddClip(clip, clip.Name);

    /// <summary>The close button: closing this way deactivates the pre-boosters.</summary>
    protected void OnClose()
    {
        DeactivateBoostersOnClose = true;
        CloseThisMenu();
    }
}
