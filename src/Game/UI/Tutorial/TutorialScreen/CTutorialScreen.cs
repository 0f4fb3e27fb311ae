using System.Numerics;
using Application.Input;
using Application.Signals;
using Application.Tutorial;
using Application.User;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using UI.Configs;
using UI.Menus;
using UI.Menus.Routing;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace UI.Tutorial;

/// <summary>
/// The three-part tutorial screen (44): three pictures with their texts come in with the screen's clip, then a
/// blinking tap text; a tap (or back, once the tap text shows) fades it out, marks the page seen and tells the
/// waiting tutorial. A page seen before can be skipped to its end with a double tap. Back never closes it early.
/// </summary>
public sealed class CTutorialScreen : CTovarnMenu<CTutorialScreen>, ITutorialScreenMenu, IPointerClickHandler
{
    /// <summary>The lock held from the opening to the dismissal.</summary>
    public const string InputLockerName = "Tutorial Screen";

    /// <summary>The clip's state name.</summary>
    public const string AnimationStateName = "TutorialScreen";

    /// <summary>How many parts a page has.</summary>
    public const int PartsCount = 3;

    /// <summary>Below this width-to-height ratio the screen shrinks.</summary>
    public const float MinimumRatio = 1.59f;

    /// <summary>Seconds of the fade in and out.</summary>
    public const float FadeDuration = 0.15f;

    /// <summary>Seconds of the tap text's fade-in.</summary>
    public const float TapTextFadeDuration = 0.3f;

    /// <summary>Seconds from a skip to the tap text.</summary>
    public const float SkipDelay = 0.2f;

    private CGlobalVariablesTutorialScreenHandler? _seenFlags;
    private CTutorialScreenContentsConfig? _contents;
    private ITranslation? _translation;
    private ICtsProvider? _ctsProvider;
    private ILogger? _logger;
    private CInputLock? _inputLocker;
    private CancellationTokenSource? _showingCts;
    private Tween _fadeTween;
    private Color _tapTextColor = Color.White;
    private bool _listensToSkip;
    private bool _hiding;

    /// <summary>The three parts. Set on the template.</summary>
    public CTutorialScreenPart[] Parts { get; set; } = [];

    /// <summary>The blinking tap-to-continue text. Set on the template.</summary>
    public CUiComponentText? TapText { get; set; }

    /// <summary>The key of the tap text. Set on the template.</summary>
    public string TapTextKey { get; set; } = string.Empty;

    /// <summary>The line below the parts. Set on the template.</summary>
    public CUiComponentText? ExtraText { get; set; }

    /// <summary>The tap text's blinking. Set on the template.</summary>
    public CTweener? TapTextTweener { get; set; }

    /// <summary>The clip bringing the parts in. Set on the template.</summary>
    public ClipPlayer? Animation { get; set; }

    /// <summary>What fades in and out. Set on the template.</summary>
    public CUiComponentCanvasGroup? CanvasGroup { get; set; }

    /// <summary>The visible root, shown while the screen is active and shrunk on narrow screens. Set on the template.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The clip's playback speed. Set on the template.</summary>
    public float AnimationSpeedMultiplier { get; set; } = 1f;

    /// <inheritdoc />
    public ETutorialScreenContent CurrentContent { get; set; }

    /// <summary>Whether a page is on the screen.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether a fade or the clip is under way (taps are ignored).</summary>
    public bool FadeInProgress { get; private set; }

    /// <summary>Whether the tap text shows and a tap or back dismisses.</summary>
    public bool WaitingForTapToContinue { get; private set; }

    /// <inheritdoc />
    public override int Id => (int)EMenuId.TutorialScreen;

    /// <summary>Receives the seen flags, the contents, the texts, the cancellation provider and the logger.</summary>
    [Inject]
    public void InjectTutorialScreen(CGlobalVariablesTutorialScreenHandler seenFlags, CTutorialScreenContentsConfig contents, ITranslation translation, ICtsProvider ctsProvider, ILogger logger)
    {
        _seenFlags = seenFlags;
        _contents = contents;
        _translation = translation;
        _ctsProvider = ctsProvider;
        _logger = logger;
    }

    /// <summary>The screen's scale at a width-to-height <paramref name="ratio"/>.</summary>
    public static float ScaleFor(float ratio) => ratio < MinimumRatio ? ratio / MinimumRatio : 1f;

    /// <inheritdoc />
    public override void Construct()
    {
        base.Construct();
        CanvasGroup?.SetAlpha(0f);
    }

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        _inputLocker = new CInputLock(InputLockerName, EInputLockLayer.Tutorial, [Transform], false);
        if (Screen.Height > 0)
            ApplyRatio((float)Screen.Width / Screen.Height);
    }

    /// <summary>Shrinks the screen uniformly when <paramref name="ratio"/> is below the minimum.</summary>
    public void ApplyRatio(float ratio)
    {
        var scale = ScaleFor(ratio);
        (Content ?? Transform).LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => false;

    /// <inheritdoc />
    public override void OnMenuOpenStart()
    {
        base.OnMenuOpenStart();
        _tapTextColor = TapText?.Color ?? Color.White;
        if (TapTextKey.Length > 0)
            TapText?.SetValue(_translation?.GetText(TapTextKey) ?? TapTextKey);
        if (!_listensToSkip)
        {
            _listensToSkip = true;
            EventBus.Subscribe<CAnimationSkipSignal>(_ => OnSkip());
        }

        if (_inputLocker is not null)
            EventSystem.AddInputLocker(_inputLocker);
        try
        {
            var content = (_contents ?? throw new InvalidOperationException("The tutorial screen has no contents")).GetContent(CurrentContent);
            var bottomKey = content.BottomTextLocalizationKey;
            ExtraText?.SetValue(string.IsNullOrEmpty(bottomKey) ? string.Empty : _translation?.GetText(bottomKey) ?? bottomKey);
            var parts = content.Parts ?? [];
            var data = new STutorialScreenData[parts.Length];
            for (var i = 0; i < parts.Length; i++)
                data[i] = new STutorialScreenData(parts[i].Image, parts[i].TextLocalizationKey);
            Show(data);
        }
        catch (Exception e)
        {
            // A broken page must not keep the tutorial lock or the waiting tutorial: the screen gives up unseen.
            _logger?.LogError(e);
            FailOpening();
        }
    }

    /// <summary>A tap: dismisses once no fade or clip is under way.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsActive && !FadeInProgress)
            Hide();
    }

    /// <summary>Back: dismisses once the tap text shows.</summary>
    public override void ProcessDeniedEscapeTrigger()
    {
        if (WaitingForTapToContinue)
            Hide();
    }

    /// <summary>Puts <paramref name="data"/> on the parts and fades the screen in; anything but three items throws.</summary>
    public void Show(IReadOnlyList<STutorialScreenData> data)
    {
        ArgumentNullException.ThrowIfNull(data);
        IsActive = true;
        _hiding = false;
        TapText?.SetColor(_tapTextColor with { A = 0f }, true);
        Content?.GameObject.SetActive(true);
        if (data.Count != PartsCount || Parts.Length < PartsCount)
            throw new InvalidOperationException("Tutorial screen must contain exactly 3 items");
        for (var i = 0; i < PartsCount; i++)
            Parts[i].Set(data[i].Image, data[i].DescriptionLangKey);

        if (Animation is { } animation)
        {
            animation.Enabled = true;
            SampleAt(animation, 0f);
        }

        StartFade(1f, OnFadeInEnded);
    }

    private void OnFadeInEnded()
    {
        var length = 0f;
        if (Animation is { } animation && ClipStateOf(animation) is { } state)
        {
            animation.Play(AnimationStateName);
            state.Speed = AnimationSpeedMultiplier;
            length = state.Length / AnimationSpeedMultiplier;
        }

        _showingCts?.Cancel();
        _showingCts?.Dispose();
        _showingCts = new CancellationTokenSource();
        _ = WaitForClipEnd(length, _showingCts.Token);
    }

    private async ValueTask WaitForClipEnd(float seconds, CancellationToken token)
    {
        try
        {
            await GameObject.World.Loop.Tasks.DelaySeconds(seconds, false, FrameTiming.Update, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        ShowTapText(true);
        foreach (var part in Parts)
            part.OnAnimationEnded();
    }

    private void ShowTapText(bool fade)
    {
        FadeInProgress = false;
        if (TapText is { } tapText)
        {
            if (fade)
            {
                tapText.SetColor(_tapTextColor with { A = 0f }, true);
                tapText.DOColor(_tapTextColor, TapTextFadeDuration, true);
            }
            else
            {
                tapText.SetColor(_tapTextColor, true);
            }
        }

        TapTextTweener?.Enable();
        WaitingForTapToContinue = true;
    }

    private void OnSkip()
    {
        if (!IsActive || _hiding || _seenFlags?.GetGlobalVariable(CurrentContent) != true)
            return;

        if (Animation is { } animation && ClipStateOf(animation) is { } state)
        {
            animation.Stop();
            SampleAt(animation, state.Length);
        }

        _ = ShowTapTextAfterSkip();
    }

    private async ValueTask ShowTapTextAfterSkip()
    {
        try
        {
            await GameObject.World.Loop.Tasks.DelaySeconds(SkipDelay, false, FrameTiming.Update, _ctsProvider?.Token ?? CancellationToken.None);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (IsActive && !_hiding)
            ShowTapText(false);
    }

    private void Hide()
    {
        if (_hiding)
            return;

        _hiding = true;
        RemoveInputLocker();
        StartFade(0f, OnFadeOutEnded);
    }

    private void OnFadeOutEnded()
    {
        FadeInProgress = false;
        if (Animation is not null)
            Animation.Enabled = false;
        _showingCts?.Cancel();
        Content?.GameObject.SetActive(false);
        TapTextTweener?.Disable();
        IsActive = false;
        WaitingForTapToContinue = false;
        _seenFlags?.SetGlobalVariable(CurrentContent);
        EventBus.Send(new CTutorialScreenHiddenSignal());
        CloseThisMenu();
    }

    private void FailOpening()
    {
        _fadeTween.Kill();
        RemoveInputLocker();
        IsActive = false;
        FadeInProgress = false;
        WaitingForTapToContinue = false;
        Content?.GameObject.SetActive(false);
        EventBus.Send(new CTutorialScreenHiddenSignal());
        CloseThisMenu();
    }

    private void StartFade(float alpha, Action onComplete)
    {
        _fadeTween.Kill();
        FadeInProgress = true;
        if (CanvasGroup is null)
        {
            onComplete();
            return;
        }

        _fadeTween = CanvasGroup.DOFade(alpha, FadeDuration).OnComplete(onComplete);
    }

    private void RemoveInputLocker()
    {
        if (_inputLocker is not null)
            EventSystem.RemoveInputLocker(_inputLocker);
    }

    private static ClipState? ClipStateOf(ClipPlayer animation)
    {
        if (animation[AnimationStateName] is { } state)
            return state;
        return animation.Clip is { } clip ? animation.AddClip(clip, AnimationStateName) : null;
    }

    private static void SampleAt(ClipPlayer animation, float time)
    {
        if (ClipStateOf(animation) is not { } state)
            return;
        var wasEnabled = state.Enabled;
        state.Enabled = true;
        state.Time = time;
        animation.Sample();
        state.Enabled = wasEnabled;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        _fadeTween.Kill();
        _showingCts?.Cancel();
        _showingCts?.Dispose();
        base.OnDestroy();
    }
}
