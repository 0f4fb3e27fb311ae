using System.Globalization;
using Application.User;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServerData;
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>
/// How much of the episode is done: a slider with its percentage, the milestone markers along it and the final
/// reward's crate. Each showing starts from the value shown last (kept on the server, one for all episodes) and
/// glides to the current one over a second, the glow fading in and out around the glide.
/// </summary>
public sealed class CRestoreEpisodeProgressBar : Behaviour, IInitializable, IMenuOpenStart, IMenuCloseEnd
{
    /// <summary>The percentage's key; its argument is the whole percent.</summary>
    public const string PercentKey = "RestoreMenu.Progress";

    /// <summary>Seconds of the glide.</summary>
    public const float GlideDuration = 1f;

    /// <summary>Seconds of the glow's fade in.</summary>
    public const float GlowInDuration = 0.1f;

    /// <summary>Seconds of the glow's fade out.</summary>
    public const float GlowOutDuration = 0.8f;

    private static readonly Color Transparent = new(0f, 0f, 0f, 0f);

    private readonly List<CRestoreEpisodeMilestoneReward> _milestoneRewards = [];
    private CGlobalVariablesHandler? _globalVariablesHandler;
    private CEpisodeConfigs? _episodeConfigs;
    private ICtsProvider? _ctsProvider;
    private CZelkorInstantiator? _instantiator;
    private DiContainer? _diContainer;
    private ITranslation? _translation;
    private CUiComponentCanvasGroup? _glowSliderCanvasGroup;
    private CUiComponentImage? _fillImage;
    private CancellationTokenSource? _animationCts;
    private int? _shownPercent;

    /// <summary>The progress slider, 0 to 1. Set on the template.</summary>
    public CUiComponentSlider? Slider { get; set; }

    /// <summary>The glow drawn with the slider while it glides. Set on the template.</summary>
    public CUiComponentSlider? GlowSlider { get; set; }

    /// <summary>The percentage. Set on the template.</summary>
    public CUiComponentText? Text { get; set; }

    /// <summary>The final reward's crate. Set on the template.</summary>
    public CRestoreEpisodeFinalReward? FinalReward { get; set; }

    /// <summary>The template of one milestone marker. Set on the template.</summary>
    public GameObject? MilestoneRewardTemplate { get; set; }

    /// <summary>The markers' parent; they stand along its width. Set on the template.</summary>
    public RectTransform? MilestoneRewardsArea { get; set; }

    /// <summary>The markers made so far, reused across openings and episodes.</summary>
    public IReadOnlyList<CRestoreEpisodeMilestoneReward> MilestoneRewards => _milestoneRewards;

    /// <summary>The slider's fill, taken at initialisation.</summary>
    public CUiComponentImage? FillImage => _fillImage;

    /// <summary>The glow's opacity, taken at initialisation.</summary>
    public CUiComponentCanvasGroup? GlowCanvasGroup => _glowSliderCanvasGroup;

    /// <summary>Receives its services.</summary>
    [Inject]
    public void Inject(
        CGlobalVariablesHandler globalVariablesHandler, CEpisodeConfigs episodeConfigs, ICtsProvider ctsProvider, CZelkorInstantiator instantiator,
        DiContainer diContainer, ITranslation translation)
    {
        _globalVariablesHandler = globalVariablesHandler;
        _episodeConfigs = episodeConfigs;
        _ctsProvider = ctsProvider;
        _instantiator = instantiator;
        _diContainer = diContainer;
        _translation = translation;
    }

    /// <summary>Takes the slider's fill image and the glow's opacity.</summary>
    public void Initialize()
    {
        _fillImage = Slider?.Component.FillRect?.GameObject.GetComponent<CUiComponentImage>();
        _glowSliderCanvasGroup = GlowSlider?.GameObject.GetComponent<CUiComponentCanvasGroup>();
    }

    /// <summary>Turns the slider on.</summary>
    public void OnMenuOpenStart()
    {
        if (Slider is not null)
            Slider.Component.Enabled = true;
    }

    /// <summary>Turns the slider off and stops every marker's attention tween.</summary>
    public void OnMenuCloseEnd()
    {
        if (Slider is not null)
            Slider.Component.Enabled = false;
        foreach (var marker in _milestoneRewards)
            marker.StopAttention();
    }

    /// <summary>Shows the episode: the fill when a counted task is done, the rewards, then the glide from the stored value.</summary>
    public void Set(CEpisode episode)
    {
        ArgumentNullException.ThrowIfNull(episode);
        _fillImage?.SetColor(GetCompletedTasksCount(episode) >= 1 ? Color.White : Transparent, setAlpha: true);
        SetRewards(episode);
        AnimateSlider(episode);
    }

    /// <summary>The episode's done tasks that count towards its progress.</summary>
    public int GetCompletedTasksCount(CEpisode episode)
    {
        ArgumentNullException.ThrowIfNull(episode);
        var config = Configs.GetEpisodeConfig(episode.Id);
        var count = 0;
        foreach (var done in episode.CompletedTasks)
        {
            if (config.TaskExists(done.Id) && config.GetTask(done.Id).IsIncludedInTotalEpisodeProgress)
                count++;
        }

        return count;
    }

    /// <summary>The episode's tasks that count towards its progress.</summary>
    public int GetAllTasksCount(EEpisodeId episodeId) => Configs.GetEpisodeConfig(episodeId).GetTasks(t => t.IsIncludedInTotalEpisodeProgress).Count();

    /// <summary>The counted share done, 0 to 1; 0 for an episode that counts no task.</summary>
    public float Progress(CEpisode episode)
    {
        var all = GetAllTasksCount(episode.Id);
        return all == 0 ? 0f : (float)GetCompletedTasksCount(episode) / all;
    }

    /// <summary>Shows the final reward and one active marker per milestone, making markers as needed; the rest go off.</summary>
    public void SetRewards(CEpisode episode)
    {
        ArgumentNullException.ThrowIfNull(episode);
        FinalReward?.Set(episode);
        var milestones = Configs.GetEpisodeConfig(episode.Id).MilestoneRewards;
        for (var i = 0; i < milestones.Count; i++)
        {
            if (i == _milestoneRewards.Count)
                _milestoneRewards.Add(CreateMarker());
            var marker = _milestoneRewards[i];
            marker.GameObject.SetActive(true);
            marker.Set(milestones[i], i, episode.ClaimedMilestones.Contains(i));
        }

        for (var i = milestones.Count; i < _milestoneRewards.Count; i++)
            _milestoneRewards[i].GameObject.SetActive(false);
    }

    /// <summary>Puts the slider at the stored value, then glides to the episode's progress (saved at once); progress 0 is set at once.</summary>
    public void AnimateSlider(CEpisode episode)
    {
        var start = Variables.GetGlobalVariableFloat(EGlobalVariable.RestoreEpisodeProgressBarValue);
        Slider?.SetValue(start);
        var target = Progress(episode);
        _animationCts?.Cancel();
        _animationCts?.Dispose();
        _animationCts = null;
        if (target == 0f)
        {
            SetProgress(0f);
            return;
        }

        // A new showing replaces a glide still running, so two never write the slider in turn.
        _animationCts = _ctsProvider?.GetNewLinkedCts() ?? new CancellationTokenSource();
        _ = AnimateProgress(start, target, _animationCts.Token);
        Variables.SaveGlobalVariableFloat(EGlobalVariable.RestoreEpisodeProgressBarValue, target);
    }

    /// <summary>Sets the slider, the stored value, the text and the markers to <paramref name="progress"/>.</summary>
    public void SetProgress(float progress)
    {
        Slider?.SetValue(progress);
        Variables.SaveGlobalVariableFloat(EGlobalVariable.RestoreEpisodeProgressBarValue, progress);
        UpdateText(progress);
        UpdateMilestoneRewards(progress);
    }

    /// <summary>Glides linearly from <paramref name="start"/> to <paramref name="target"/> over a second; nothing glides between approximately equal values.</summary>
    public async Task AnimateProgress(float start, float target, CancellationToken token)
    {
        if (FloatMath.Approximately(start, target))
        {
            Slider?.SetValue(target);
            UpdateText(target);
            UpdateMilestoneRewards(target);
            return;
        }

        try
        {
            var elapsed = 0f;
            _ = FadeInGlow(GlowInDuration, token);
            while (elapsed < GlideDuration)
            {
                elapsed += GameObject.World.Time.DeltaTime;
                var value = start + ((target - start) * FloatMath.Clamp01(elapsed / GlideDuration));
                SetSliders(value);
                UpdateText(value);
                UpdateMilestoneRewards(value);
                await GameObject.World.Loop.Tasks.NextFrame(FrameTiming.Update, token);
            }
        }
        catch (OperationCanceledException)
        {
            return;
        }

        SetSliders(target);
        _ = FadeOutGlow(GlowOutDuration, token);
        UpdateText(target);
        UpdateMilestoneRewards(target);
    }

    /// <summary>Writes the percentage of <paramref name="progress"/>, rounded half up.</summary>
    public void UpdateText(float progress)
    {
        // The text is made again only when the whole percent changes, not on every frame of a glide.
        var percent = CMath.RoundToInt(progress * 100f);
        if (percent == _shownPercent)
            return;
        _shownPercent = percent;
        Text?.SetValue(_translation?.GetText(PercentKey, percent) ?? percent.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Repaints every active marker for <paramref name="progress"/>.</summary>
    public void UpdateMilestoneRewards(float progress)
    {
        foreach (var marker in _milestoneRewards)
        {
            if (marker.GameObject.ActiveSelf)
                marker.Repaint(progress);
        }
    }

    /// <summary>Fades the glow in over <paramref name="duration"/>.</summary>
    public Task FadeInGlow(float duration, CancellationToken token) => FadeGlow(duration, fadeIn: true, token);

    /// <summary>Fades the glow out over <paramref name="duration"/>.</summary>
    public Task FadeOutGlow(float duration, CancellationToken token) => FadeGlow(duration, fadeIn: false, token);

    private CEpisodeConfigs Configs => _episodeConfigs ?? throw NotInjected();

    private CGlobalVariablesHandler Variables => _globalVariablesHandler ?? throw NotInjected();

    private void SetSliders(float value)
    {
        Slider?.SetValue(value);
        GlowSlider?.SetValue(value);
    }

    private async Task FadeGlow(float duration, bool fadeIn, CancellationToken token)
    {
        var group = _glowSliderCanvasGroup;
        try
        {
            var elapsed = 0f;
            while (elapsed < duration)
            {
                elapsed += GameObject.World.Time.DeltaTime;
                var share = FloatMath.Clamp01(elapsed / duration);
                group?.SetAlpha(fadeIn ? share : 1f - share);
                await GameObject.World.Loop.Tasks.NextFrame(FrameTiming.Update, token);
            }
        }
        catch (OperationCanceledException)
        {
            return;
        }

        group?.SetAlpha(fadeIn ? 1f : 0f);
    }

    private CRestoreEpisodeMilestoneReward CreateMarker()
    {
        var template = MilestoneRewardTemplate ?? throw new InvalidOperationException("The progress bar has no milestone template");
        var instantiator = _instantiator ?? throw NotInjected();
        var copy = instantiator.Instantiate(template, MilestoneRewardsArea ?? Transform, _diContainer);
        return copy.GetComponent<CRestoreEpisodeMilestoneReward>()
            ?? throw new InvalidOperationException("The milestone template has no CRestoreEpisodeMilestoneReward");
    }

    private static InvalidOperationException NotInjected() => new("The restore-episode progress bar has not been injected");
}
