using Application.GameModeData;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Level;
using UI.PuzzleHud;
using ZelkorEngine;

namespace UI.TripleMatch;

/// <summary>The triple-match HUD's boosters bar.</summary>
public sealed class CBoostersBar : CBoostersBarBase<CTripleMatchBoostersBarBinder>
{
    /// <inheritdoc />
    protected override EGameMode Mode => EGameMode.TripleMatch;

    /// <inheritdoc />
    protected override CBindableList<CBoosterItemData> RequestBoosters(IEventBus eventBus) =>
        (eventBus.ProcessTask<CGetTripleMatchViewModelRequest, CTripleMatchViewModel>()
            ?? throw new InvalidOperationException("No triple-match view model answered the boosters bar's request")).Boosters;
}
