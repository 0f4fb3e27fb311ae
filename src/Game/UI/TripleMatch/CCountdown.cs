using Application.GameModeData;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Level;
using UI.PuzzleHud;
using ZelkorEngine;

namespace UI.TripleMatch;

/// <summary>The triple-match level's countdown.</summary>
public sealed class CCountdown : CCountdownBase
{
    /// <inheritdoc />
    protected override EGameMode Mode => EGameMode.TripleMatch;

    /// <inheritdoc />
    protected override IBindableValue<long> RequestTimeLeft() =>
        (EventBus.ProcessTask<CGetTripleMatchViewModelRequest, CTripleMatchViewModel>()
            ?? throw new InvalidOperationException("No triple-match view model answered the countdown's request")).TimeLeft;
}
