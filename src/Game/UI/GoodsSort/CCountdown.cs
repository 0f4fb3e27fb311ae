using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Signals.GoodsSort;
using UI.PuzzleHud;
using ZelkorEngine;

namespace UI.GoodsSort;

/// <summary>The goods-sort level's countdown.</summary>
public sealed class CCountdown : CCountdownBase
{
    /// <inheritdoc />
    protected override EGameMode Mode => EGameMode.GoodsSort;

    /// <inheritdoc />
    protected override IBindableValue<long> RequestTimeLeft() =>
        (EventBus.ProcessTask<CGetGoodsSortViewModelRequest, CGoodsSortViewModel>()
            ?? throw new InvalidOperationException("No goods-sort view model answered the countdown's request")).TimeLeft;
}
