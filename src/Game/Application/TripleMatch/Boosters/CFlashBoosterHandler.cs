using Application.GameModeData;
using Application.GameModes;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.Particles;
using Application.TripleMatch.States;
using Selk.Platform.Async;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// Flash strikes: each flash request runs the level's flash multiplier of strikes, each destroying the three
/// highest free items of the highest free non-goal standard kind that has three free, 0.2 s apart, with lightning.
/// </summary>
public sealed class CFlashBoosterHandler : IInitializable
{
    /// <summary>Seconds between two struck items, and the shrink of each.</summary>
    public const float StrikeStepSeconds = 0.2f;

    /// <summary>Items one strike destroys.</summary>
    public const int ItemsPerStrike = 3;

    private readonly CTripleMatchItemConfigs _tripleMatchItemConfigs;
    private readonly CActiveItemsCollection _activeItemsCollection;
    private readonly IGameModeManager _gameModeManager;
    private readonly ICtsProvider _ctsProvider;
    private readonly CGoalItems _goalItems;
    private readonly IEventBus _eventBus;
    private readonly FrameTasks? _frameTasks;

    /// <summary>Creates the handler over the item tags, the level's items and goals, its data and its cancellation.</summary>
    /// <param name="frameTasks">The frame loop whose scaled time the waits count; by default the running game's loop.</param>
    public CFlashBoosterHandler(
        CTripleMatchItemConfigs tripleMatchItemConfigs, CActiveItemsCollection activeItemsCollection, IGameModeManager gameModeManager,
        ICtsProvider ctsProvider, CGoalItems goalItems, IEventBus eventBus, FrameTasks? frameTasks = null)
    {
        _tripleMatchItemConfigs = tripleMatchItemConfigs;
        _activeItemsCollection = activeItemsCollection;
        _gameModeManager = gameModeManager;
        _ctsProvider = ctsProvider;
        _goalItems = goalItems;
        _eventBus = eventBus;
        _frameTasks = frameTasks;
    }

    private FrameTasks Frames => _frameTasks ?? FrameTask.Tasks;

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CUseFlashBoosterSignal>(OnUseFlashPreBooster);

    /// <summary>
    /// One strike: reserves its three items at once, before the first wait, and destroys them one by one; yields
    /// false, changing nothing, when no kind has three free items. A level ending mid-strike ends it quietly.
    /// </summary>
    public async Task<bool> TryUse(bool isTriggeredByPreBooster)
    {
        if (FindStrike() is not { } struck)
        {
            return false;
        }

        foreach (var item in struck)
        {
            item.GetState<CLockedInGameBoardState>().Init().Start();
        }

        var source = isTriggeredByPreBooster ? EDestroyItemSource.PreBooster : EDestroyItemSource.UserTriggered;
        var token = _ctsProvider.Token;
        try
        {
            foreach (var item in struck)
            {
                var state = item.GetState<CScaleDownAndDestroyState>().Init(StrikeStepSeconds);
                state.OnComplete = _ => _eventBus.Send(new CDestroyItemSignal(item, source));
                state.Start();
                _eventBus.Send(new CSpawnParticleSignal(EParticle.LightingStrike, item.Position));
                await Frames.DelaySeconds(StrikeStepSeconds, ignoreTimeScale: false, FrameTiming.Update, token);
            }
        }
        catch (OperationCanceledException)
        {
            // The level ended: the items already shrinking still go, the others stay reserved.
        }

        return true;
    }

    private void OnUseFlashPreBooster(CUseFlashBoosterSignal signal)
    {
        // Outside a triple-match level (no level data yet) a request is one strike.
        var strikes = (_gameModeManager.CurrentGameModeData as CTripleMatchGameModeData)?.FlashMultiplier ?? 1;
        for (var i = 0; i < strikes; i++)
        {
            FrameTaskExtensions.Forget(TryUse(signal.IsTriggeredByPreBooster));
        }
    }

    // The highest free item's kind with three free of its kind, among non-goal standard kinds; its three highest.
    private ITripleMatchItem[]? FindStrike()
    {
        var ordered = _activeItemsCollection.AllItems.OrderByDescending(i => i.Position.Y).ToArray();
        var tried = new HashSet<ETripleMatchItem>();
        foreach (var candidate in ordered)
        {
            if (candidate.State is not CIdleInGameBoardState || !tried.Add(candidate.Id)
                || _goalItems.IsGoalItem(candidate.Id) || !_tripleMatchItemConfigs.HaveTag(candidate.Id, ETripleMatchItemTag.Standard))
            {
                continue;
            }

            var kind = Array.FindAll(ordered, i => i.Id == candidate.Id && i.State is CIdleInGameBoardState);
            if (kind.Length >= ItemsPerStrike)
            {
                return kind[..ItemsPerStrike];
            }
        }

        return null;
    }
}
