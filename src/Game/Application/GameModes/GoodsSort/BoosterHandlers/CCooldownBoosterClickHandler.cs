using Application.GameModeData;
using Application.Signals;
using Application.Signals.GoodsSort;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The click side of a goods-sort booster that takes one click a second: a click during the cooldown shows a
/// tooltip, any other sends the valid click and marks the booster's button as cooling down for that second. A loss
/// of the level or a mode activation ends the cooldown.
/// </summary>
public abstract class CCooldownBoosterClickHandler : CCooldownClickSide
{
    /// <summary>Seconds of scaled game time between two valid clicks.</summary>
    public const float CooldownSeconds = 1f;

    protected CCooldownBoosterClickHandler(IEventBus eventBus, Behaviour parentBehaviour, EValueEntity boosterId, string cooldownTooltipKey)
        : base(eventBus, parentBehaviour, boosterId, cooldownTooltipKey, CooldownSeconds) =>
        EventBus.Subscribe<CGameModeLostSignal>(_ => OnGameLost());

    /// <inheritdoc />
    protected override void PassClick() => EventBus.Send(new CBoosterValidClickSignal(BoosterId, false));

    /// <inheritdoc />
    protected override CBindableList<CBoosterItemData>? FetchBoosters(CGameModeActivatedSignal signal) =>
        signal.GameMode.Id == EGameMode.GoodsSort ? EventBus.ProcessTask<CGetGoodsSortViewModelRequest, CGoodsSortViewModel>()?.Boosters : null;
}
