using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Signals.GoodsSort;
using UI.PuzzleHud;
using ZelkorEngine;

namespace UI.GoodsSort;

/// <summary>The goods-sort HUD's boosters bar.</summary>
public sealed class CBoostersBar : CBoostersBarBase<CGoodsSortBoostersBarBinder>
{
    /// <inheritdoc />
    protected override EGameMode Mode => EGameMode.GoodsSort;

    /// <inheritdoc />
    protected override CBindableList<CBoosterItemData> RequestBoosters(IEventBus eventBus) =>
        (eventBus.ProcessTask<CGetGoodsSortViewModelRequest, CGoodsSortViewModel>()
            ?? throw new InvalidOperationException("No goods-sort view model answered the boosters bar's request")).Boosters;
}
