using Application.GameModeData;
using Application.ServerHitter;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using ServerData.Hits;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// Counts the revives used in the running level: from the save when a level resumes, else 0, and one more per revive,
/// each reported to the server at once.
/// </summary>
public sealed class CUsedRevivesCountProvider : IUsedRevivesCountProvider, IInitializable
{
    private readonly CHitBuilder _hitBuilder;
    private readonly IEventBus _eventBus;

    /// <summary>Creates the counter over the hit builder and the level bus.</summary>
    public CUsedRevivesCountProvider(CHitBuilder hitBuilder, IEventBus eventBus)
    {
        _hitBuilder = hitBuilder;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public int Count { get; private set; }

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CGameModeLoadedSignal>(OnGameModeLoaded);
        _eventBus.Subscribe<CUseReviveSignal>(OnUseRevive);
    }

    private void OnGameModeLoaded(CGameModeLoadedSignal signal)
    {
        if (signal.GameMode is CTripleMatchGameModeData level)
        {
            Count = level.SavedGameData?.UsedRevives ?? 0;
        }
    }

    private void OnUseRevive(CUseReviveSignal signal)
    {
        _hitBuilder.GetBuilder(new CUseReviveRequest(signal.FailReason, signal.IsFreeRevive, signal.IncreaseTotalCounter))
            .SetExecuteImmediately()
            .BuildAndSend();
        Count++;
    }
}
