using Application.GameModeData;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Level;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// The click side of a triple-match booster with a cooldown: a passed click uses the booster at once; the first
/// triple-match activation fetches the HUD's booster slots.
/// </summary>
public abstract class CTripleMatchCooldownClickSide : CCooldownClickSide
{
    protected CTripleMatchCooldownClickSide(IEventBus eventBus, Behaviour parentBehaviour, EValueEntity boosterId, string cooldownTooltipKey, float cooldownSeconds)
        : base(eventBus, parentBehaviour, boosterId, cooldownTooltipKey, cooldownSeconds) =>
        EventBus.Subscribe<CGameModeLostSignal>(_ => OnGameLost());

    /// <inheritdoc />
    protected override void PassClick() => EventBus.Send(new CUseBoosterSignal(BoosterId, false));

    /// <inheritdoc />
    protected override CBindableList<CBoosterItemData>? FetchBoosters(CGameModeActivatedSignal signal) =>
        signal.GameMode.Id == EGameMode.TripleMatch ? EventBus.ProcessTask<CGetTripleMatchViewModelRequest, CTripleMatchViewModel>()?.Boosters : null;
}
