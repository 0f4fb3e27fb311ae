using Application.GameModeData;
using Application.Signals;
using Application.Signals.GoodsSort;
using Selk.Platform.Async;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using UI.Tooltips;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The click side of a goods-sort booster that takes one click a second: a click during the cooldown shows a
/// tooltip, any other sends the valid click and marks the booster's button as cooling down for that second. A loss
/// of the level or a mode activation ends the cooldown.
/// </summary>
public abstract class CCooldownBoosterClickHandler
{
    /// <summary>Seconds of scaled game time between two valid clicks.</summary>
    public const float CooldownSeconds = 1f;

    private readonly IEventBus _eventBus;
    private readonly Behaviour _parentBehaviour;
    private readonly EValueEntity _boosterId;
    private readonly string _cooldownTooltipKey;
    private CGoodsSortViewModel? _viewModel;
    private CancellationTokenSource? _cooldown;
    private bool _active;

    protected CCooldownBoosterClickHandler(IEventBus eventBus, Behaviour parentBehaviour, EValueEntity boosterId, string cooldownTooltipKey)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        ArgumentNullException.ThrowIfNull(parentBehaviour);
        _eventBus = eventBus;
        _parentBehaviour = parentBehaviour;
        _boosterId = boosterId;
        _cooldownTooltipKey = cooldownTooltipKey;
        _eventBus.Subscribe<CGameModeLostSignal>(_ => OnGameLost());
        _eventBus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
    }

    /// <summary>True during the second after a valid click.</summary>
    public bool IsOnCooldown => _active;

    /// <summary>A click of the booster that the player owns and may use.</summary>
    public void Process()
    {
        if (_active)
        {
            _eventBus.Send(new CSignalTooltip(_cooldownTooltipKey, true));
            return;
        }

        _eventBus.Send(new CBoosterValidClickSignal(_boosterId, false));
        StartCooldown();
        UpdateUi();
    }

    private void StartCooldown()
    {
        StopCooldown();
        _active = true;
        var cooldown = new CancellationTokenSource();
        _cooldown = cooldown;
        FrameTaskExtensions.Forget(RunCooldown(cooldown));
    }

    private async Task RunCooldown(CancellationTokenSource cooldown)
    {
        try
        {
            await _parentBehaviour.GameObject.World.Loop.Tasks.DelaySeconds(CooldownSeconds, false, FrameTiming.Update, cooldown.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        _cooldown = null;
        cooldown.Dispose();
        _active = false;
        UpdateUi();
    }

    private void StopCooldown()
    {
        if (_cooldown is { } cooldown)
        {
            _cooldown = null;
            cooldown.Cancel();
            cooldown.Dispose();
        }
    }

    private void OnGameLost()
    {
        StopCooldown();
        _active = false;
        UpdateUi();
    }

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode.Id == EGameMode.GoodsSort && _viewModel is null)
        {
            _viewModel = _eventBus.ProcessTask<CGetGoodsSortViewModelRequest, CGoodsSortViewModel>();
        }

        StopCooldown();
        _active = false;
        UpdateUi();
    }

    private void UpdateUi()
    {
        if (_viewModel is null)
        {
            return;
        }

        foreach (var booster in _viewModel.Boosters.Value)
        {
            if (booster.Entity.Value?.Id == _boosterId)
            {
                booster.OnCooldown.Value = _active;
            }
        }
    }
}
