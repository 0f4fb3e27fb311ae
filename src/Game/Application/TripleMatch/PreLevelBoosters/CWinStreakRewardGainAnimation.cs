using Application.Signals;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.PreLevelBoosters;

/// <summary>
/// Shows the graphic of the level's win-streak tier for 2 s of game time when the start-up asks for it. A second
/// request shows its tier at once; the first request's timer still hides everything when it ends.
/// </summary>
public sealed class CWinStreakRewardGainAnimation : Behaviour, IConstructable, IInitializable
{
    /// <summary>Seconds of game time a tier's graphic stays up.</summary>
    public const float ShowSeconds = 2f;

    /// <summary>The graphics of the tiers, set in the scene.</summary>
    public CWinStreakTierGraphics[] _graphicsForTiers = [];

    private readonly CancellationTokenSource _life = new();
    private IEventBus? _eventBus;

    /// <summary>Takes the level bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Construct() => DisableAllGraphics();

    /// <inheritdoc />
    public void Initialize() =>
        (_eventBus ?? throw new InvalidOperationException("The win-streak animation has not been injected.")).Subscribe<CShowWinStreakStartupAnimationSignal>(OnShowWinStreakStartupAnim);

    /// <summary>Hides every tier and shows <paramref name="tier"/>'s; a tier with no entry, or with several, is an error and shows nothing.</summary>
    public void SetTierGraphics(int tier)
    {
        DisableAllGraphics();
        var matches = Array.FindAll(_graphicsForTiers, g => g.Tier == tier);
        if (matches.Length != 1)
        {
            throw new InvalidOperationException($"Win-streak tier {tier} has {matches.Length} graphics; exactly one is needed.");
        }

        matches[0].Graphics.SetActive(true);
    }

    /// <summary>Hides every tier's graphic, in order.</summary>
    public void DisableAllGraphics()
    {
        foreach (var entry in _graphicsForTiers)
        {
            entry.Graphics.SetActive(false);
        }
    }

    /// <summary>Hides every graphic after <paramref name="delay"/> seconds of game time, unless this component goes first.</summary>
    public async Task DisableAfterTime(float delay)
    {
        try
        {
            await GameObject.World.Loop.Tasks.DelaySeconds(delay, ignoreTimeScale: false, FrameTiming.Update, _life.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        DisableAllGraphics();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        _life.Cancel();
        base.OnDestroy();
    }

    private void OnShowWinStreakStartupAnim(CShowWinStreakStartupAnimationSignal signal)
    {
        SetTierGraphics(signal.WinStreakTier);
        FrameTaskExtensions.Forget(DisableAfterTime(ShowSeconds));
    }
}
