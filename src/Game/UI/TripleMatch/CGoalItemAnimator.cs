using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.TripleMatch;

/// <summary>The component carrying a goal item's animations; it makes its binder when constructed and unbinds it when destroyed.</summary>
public sealed class CGoalItemAnimator : Behaviour, IConstructable
{
    /// <summary>The rectangle that pulses and shrinks. Set on the template.</summary>
    public RectTransform? _rectToScaleDown;

    /// <summary>The particles. Set on the template.</summary>
    public CGoalItemParticleHandler? _particleHandler;

    /// <summary>The checkmark. Set on the template.</summary>
    public CUiComponentImage? _checkmark;

    /// <summary>The binder; each copy of the template makes its own.</summary>
    public CGoalItemAnimatorBinder Binder { get; private set; } = new();

    /// <inheritdoc />
    public void Construct() => Binder = new CGoalItemAnimatorBinder { _rectToScaleDown = _rectToScaleDown, _particleHandler = _particleHandler, _checkmark = _checkmark };

    /// <summary>Follows <paramref name="count"/>.</summary>
    public void BindTo(IBindableValue<int> count) => Binder.BindTo(count);

    /// <summary>Stops following <paramref name="count"/>.</summary>
    public void Unbind(IBindableValue<int> count) => Binder.Unbind(count);

    /// <summary>Stops following.</summary>
    public void Unbind() => Binder.Unbind();

    /// <summary>Starts the leaving sequence.</summary>
    public void AnimateRecycle() => Binder.AnimateRecycle();

    /// <summary>Calls <paramref name="action"/> once every animation has finished.</summary>
    public void OnAllAnimationsFinished(Action action) => Binder.OnAllAnimationsFinished(action);

    /// <summary>Kills the animations and resets the look.</summary>
    public void CancelAnimations() => Binder.CancelAnimations();

    /// <summary>Resets the look.</summary>
    public void ResetLook() => Binder.ResetLook();

    /// <inheritdoc />
    protected override void OnDestroy() => Binder.Unbind();
}
