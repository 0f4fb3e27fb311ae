using Application.Signals;
using Selk.Platform.Async;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using UI.Tooltips;
using ZelkorEngine;

namespace Application.GameModeData;

/// <summary>
/// The click side of a booster that takes one click per cooldown: a click during the cooldown shows a tooltip,
/// any other is passed on and marks the booster's button as cooling down, for that many seconds of scaled time on
/// a stoppable routine of the parent component. A loss of the level or a mode activation ends the cooldown.
/// </summary>
public abstract class CCooldownClickSide
{
    private readonly Behaviour _parentBehaviour;
    private readonly EValueEntity _boosterId;
    private readonly string _cooldownTooltipKey;
    private readonly float _cooldownSeconds;
    private CBindableList<CBoosterItemData>? _boosters;
    private CancellationTokenSource? _cooldown;
    private bool _active;

    protected CCooldownClickSide(IEventBus eventBus, Behaviour parentBehaviour, EValueEntity boosterId, string cooldownTooltipKey, float cooldownSeconds)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        ArgumentNullException.ThrowIfNull(parentBehaviour);
        EventBus = eventBus;
        _parentBehaviour = parentBehaviour;
        _boosterId = boosterId;
        _cooldownTooltipKey = cooldownTooltipKey;
        _cooldownSeconds = cooldownSeconds;
        EventBus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
    }

    /// <summary>True during the cooldown after a passed click.</summary>
    public bool IsOnCooldown => _active;

    /// <summary>The booster this click side serves.</summary>
    protected EValueEntity BoosterId => _boosterId;

    /// <summary>The level bus.</summary>
    protected IEventBus EventBus { get; }

    /// <summary>A click of the booster that the player owns and may use.</summary>
    public void Process()
    {
        if (_active)
        {
            EventBus.Send(new CSignalTooltip(_cooldownTooltipKey, true));
            return;
        }

        PassClick();
        StartCooldown();
        UpdateUi();
    }

    /// <summary>Sends what a passed click sends.</summary>
    protected abstract void PassClick();

    /// <summary>The HUD's booster slots of the activated mode, or null when <paramref name="signal"/> is not this click side's mode.</summary>
    protected abstract CBindableList<CBoosterItemData>? FetchBoosters(CGameModeActivatedSignal signal);

    /// <summary>The level was lost: the cooldown ends.</summary>
    protected void OnGameLost()
    {
        StopCooldown();
        _active = false;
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
            await _parentBehaviour.GameObject.World.Loop.Tasks.DelaySeconds(_cooldownSeconds, false, FrameTiming.Update, cooldown.Token);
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

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        _boosters ??= FetchBoosters(signal);
        OnGameLost();
    }

    private void UpdateUi()
    {
        if (_boosters is null)
        {
            return;
        }

        foreach (var booster in _boosters.Value)
        {
            if (booster.Entity.Value?.Id == _boosterId)
            {
                booster.OnCooldown.Value = _active;
            }
        }
    }
}
