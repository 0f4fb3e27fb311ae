using Application.Signals;
using Infrastructure.Shop;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using UI.Rewards;
using ZelkorEngine;

namespace UI.Entity;

/// <summary>
/// A price that is "charged": currency particles fly into it and it counts down to 0 (100 over 5 particles: 80,
/// 60, 40, 20, 0), holding the "CurrencyCharge" lock; 0.1 s after the last landing it reports completion. The charge
/// ends exactly once: also at once when no particle is announced or the job cannot be sent, and after
/// <see cref="NoLandingTimeout"/> s of game time without a landing.
/// </summary>
public sealed class CUiChargeablePriceVisual : Behaviour, ICurrencyParticlesTarget, IConstructable
{
    /// <summary>Seconds of game time after which a charge whose particles stopped landing ends anyway.</summary>
    public const float NoLandingTimeout = 5f;

    private IEventBus _eventBus = null!;
    private CEventSystem _eventSystem = null!;
    private Action? _onChargeComplete;
    private int _particlesInProgress;
    private int _charge;
    private int _landings;
    private Tween? _jumpTween;
    private CDefaultInputLock _inputLocker = null!;

    /// <summary>The price it drives. Set on the template.</summary>
    public CUiValueEntityPriceVisual? Price { get; set; }

    /// <summary>Whether all input is blocked during the charge.</summary>
    public bool InputLock { get; set; } = true;

    /// <summary>What jumps when a particle lands, may be absent. Set on the template.</summary>
    public Transform? JumpTarget { get; set; }

    /// <summary>True while a charge runs.</summary>
    public bool IsCharging => _onChargeComplete is not null;

    /// <inheritdoc />
    public EParticleEntity ParticleId => (EParticleEntity)(int)(Price?.Value?.Id ?? EValueEntity.None);

    /// <inheritdoc />
    public RectTransform ParticleTarget => (RectTransform)Transform;

    /// <summary>Receives the event bus and the event system.</summary>
    [Inject]
    public void Inject(IEventBus eventBus, CEventSystem eventSystem)
    {
        _eventBus = eventBus;
        _eventSystem = eventSystem;
    }

    /// <summary>Makes the charge's lock.</summary>
    public void Construct() => _inputLocker = new CDefaultInputLock("CurrencyCharge");

    /// <summary>Shows <paramref name="value"/> on the price.</summary>
    public void Set(IValueEntity value, INumberFormatter? formatter) => Price?.Set(value, formatter);

    /// <summary>Charges the shown price, then calls <paramref name="onComplete"/>; a free or empty price completes at once.</summary>
    public void RunCharge(Action onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        var value = Price?.Value;
        if (value is null or CFreeValueEntity || value is CConsumableValueEntity { Count: <= 0 } || IsCharging)
        {
            onComplete();
            return;
        }

        _onChargeComplete = onComplete;
        _particlesInProgress = 0;
        var charge = ++_charge;
        if (InputLock)
            _eventSystem.AddInputLocker(_inputLocker);
        try
        {
            _eventBus.Send(new CRunSpendCurrencyParticles(new CEntityParticleData(new CRewardWithVisualSource(value, null), EParticleDataUseType.Spending, this)));
        }
        catch (Exception e)
        {
            GameObject.World.Log.Exception(e, "the spending particles could not be sent; the charge ends");
            End(charge);
            return;
        }

        Price!.SetCurrentlyProcessed();
        _eventBus.Send(new CCurrencyBeingSpentSignal(value));
        if (_particlesInProgress <= 0)
        {
            GameObject.World.Log.Warning("no spending particle was announced; the charge ends at once");
            End(charge);
            return;
        }

        _ = EndWithoutLandings(charge);
    }

    /// <inheritdoc />
    public void AwaitMoreParticles(int particlesCount, IValueEntity? entitiesToAdd, float multiplier) => _particlesInProgress += particlesCount;

    /// <inheritdoc />
    public void OnParticleFinished(object particleData)
    {
        if (!IsCharging || _particlesInProgress <= 0)
            return;

        var price = (CConsumableValueEntity)Price!.Value!;
        Price.Set(new CConsumableValueEntity(price.Id, price.Count - (price.Count / _particlesInProgress)), null);
        if (JumpTarget is not null && _jumpTween is null)
            _jumpTween = JumpTarget.TweenPunchPosition(new System.Numerics.Vector3(0f, 5f, 0f), 0.05f, 0, 0f).OnKill(() => _jumpTween = null);
        _particlesInProgress--;
        _landings++;
        if (_particlesInProgress <= 0)
            _ = EndAfterLastLanding(_charge);
    }

    private async ValueTask EndAfterLastLanding(int charge)
    {
        try
        {
            await GameObject.World.Loop.Tasks.DelaySeconds(0.1, false, FrameTiming.Update, default);
        }
        finally
        {
            End(charge);
        }
    }

    private async ValueTask EndWithoutLandings(int charge)
    {
        var tasks = GameObject.World.Loop.Tasks;
        var seen = -1;
        while (IsCharging && charge == _charge && _particlesInProgress > 0 && seen != _landings)
        {
            seen = _landings;
            await tasks.DelaySeconds(NoLandingTimeout, false, FrameTiming.Update, default);
        }

        if (IsCharging && charge == _charge && _particlesInProgress > 0)
        {
            GameObject.World.Log.Warning($"no spending particle landed for {NoLandingTimeout} s; the charge ends");
            End(charge);
        }
    }

    private void End(int charge)
    {
        if (charge != _charge || _onChargeComplete is not { } complete)
            return;

        _onChargeComplete = null;
        _particlesInProgress = 0;
        if (InputLock)
            _eventSystem.RemoveInputLocker(_inputLocker);
        complete();
    }
}
