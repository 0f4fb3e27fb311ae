using System.Numerics;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.TripleMatch;

/// <summary>
/// Animates a goal's count: a particle and a pulse on each change, and the checkmark, grow, spin and shrink when the
/// goal leaves. The stored count survives recycling, so a reused item compares with the goal it showed last.
/// </summary>
public sealed class CGoalItemAnimatorBinder : CBaseBinder<int>
{
    /// <summary>The pulse's punch of the rectangle's size.</summary>
    public static readonly Vector3 PulsePunch = new(0.2f, 0.2f, 0f);

    /// <summary>Seconds of the pulse.</summary>
    public const float PulseSeconds = 0.4f;

    /// <summary>Seconds the checkmark shows before the goal leaves.</summary>
    public const float CheckmarkSeconds = 0.3f;

    /// <summary>The grow of the leaving goal.</summary>
    public const float GrowScale = 1.2f;

    /// <summary>Seconds of the grow, and of the shrink.</summary>
    public const float GrowSeconds = 0.2f;

    /// <summary>Seconds of the spin.</summary>
    public const float SpinSeconds = 0.3f;

    /// <summary>The rectangle that pulses and shrinks.</summary>
    public RectTransform? _rectToScaleDown;

    /// <summary>The particles.</summary>
    public CGoalItemParticleHandler? _particleHandler;

    /// <summary>The checkmark.</summary>
    public CUiComponentImage? _checkmark;

    private readonly Action _pulseCompleted;
    private readonly Action _recycleCompleted;
    private readonly Action _hideCheckmark;
    private Action? _onFinished;
    private Tween _pulse;
    private Sequence _recycle;

    /// <summary>Creates the binder.</summary>
    public CGoalItemAnimatorBinder()
    {
        _pulseCompleted = () =>
        {
            _pulse = default;
            FinishCheck();
        };
        _recycleCompleted = () =>
        {
            _recycle = default;
            FinishCheck();
        };
        _hideCheckmark = () => ShowCheckmark(false);
    }

    /// <summary>True while the pulse runs.</summary>
    public bool IsPulsing => _pulse.IsActive;

    /// <summary>True while the leaving sequence runs.</summary>
    public bool IsRecycling => _recycle.IsActive;

    /// <inheritdoc />
    public override void SetValue(int value)
    {
        if (value == _value)
            return;
        _particleHandler?.ShowParticle(_value == 0, value);
        Pulse(value);
        _value = value;
    }

    /// <summary>Starts the leaving sequence.</summary>
    public void AnimateRecycle()
    {
        var rect = _rectToScaleDown;
        if (rect is null)
            return;
        _recycle.Kill();
        ShowCheckmark(true);
        _recycle = Tweens.Sequence()
            .AppendInterval(CheckmarkSeconds)
            .AppendCallback(_hideCheckmark)
            .Append(rect.TweenScale(GrowScale, GrowSeconds))
            .Append(rect.TweenLocalRotate(new Vector3(0f, 360f, 0f), SpinSeconds, RotateMode.FastBeyond360))
            .Append(rect.TweenScale(0f, GrowSeconds))
            .OnComplete(_recycleCompleted);
    }

    /// <summary>Calls <paramref name="action"/> once neither the pulse nor the leaving sequence runs: at once when idle.</summary>
    public void OnAllAnimationsFinished(Action action)
    {
        if (_pulse.IsActive || _recycle.IsActive)
            _onFinished = action;
        else
            action();
    }

    /// <summary>Kills both animations without completing them, drops the pending action and resets the look.</summary>
    public void CancelAnimations()
    {
        _pulse.Kill();
        _pulse = default;
        _recycle.Kill();
        _recycle = default;
        _onFinished = null;
        ResetLook();
    }

    /// <summary>Scale 1, no rotation, checkmark hidden.</summary>
    public void ResetLook()
    {
        if (_rectToScaleDown is not null)
        {
            _rectToScaleDown.LocalScale = Vector3.One;
            _rectToScaleDown.LocalRotation = Quaternion.Identity;
        }

        ShowCheckmark(false);
    }

    private void Pulse(int value)
    {
        if (_pulse.IsActive)
            _pulse.Complete();
        _pulse = default;
        if (value == 0 || _rectToScaleDown is null)
            return;
        _pulse = _rectToScaleDown.TweenPunchScale(PulsePunch, PulseSeconds, 0, 0f).OnComplete(_pulseCompleted);
    }

    private void FinishCheck()
    {
        if (_pulse.IsActive || _recycle.IsActive)
            return;
        var action = _onFinished;
        _onFinished = null;
        action?.Invoke();
        ResetLook();
    }

    private void ShowCheckmark(bool shown) => _checkmark?.GameObject.SetActive(shown);
}
