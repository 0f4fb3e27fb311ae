using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// Plays its strategy's looping tween on its object while its owner wants it (<see cref="Enable"/>) and the component
/// is on; switching the component off rewinds and drops the tween. Inside a pooled item it pauses while the item
/// rests in the pool; inside a menu it is switched on and off with the menu.
/// </summary>
public class CTweener : Behaviour, IPooledViewObjectPart, IConstructable, IIHaveChildFrameworkComponents, IAutoEnableMenuPart
{
    private Sequence _currentSequence;
    private CTweenStrategy? _currentStrategy;
    private Component? _targetComponent;
    private bool _shouldBeEnabled;
    private bool _paused;
    private bool _waitingInPool;

    /// <summary>The strategy set on the template.</summary>
    public CTweenStrategy? Strategy { get; set; }

    /// <summary>The playing sequence, or none.</summary>
    public Sequence CurrentSequence => _currentSequence;

    /// <summary>Whether the owner wants the tween.</summary>
    public bool ShouldBeEnabled => _shouldBeEnabled;

    /// <summary>Takes the strategy set on the template.</summary>
    public virtual void Construct() => SetStrategy(Strategy);

    /// <summary>The strategy asset, so that it is injected and constructed with the tweener.</summary>
    public virtual IReadOnlyList<IZelkorFrameworkComponent> GetChildFrameworkComponents() =>
        Strategy is null ? [] : [Strategy];

    /// <summary>Uses <paramref name="strategy"/> from the next start; a playing sequence goes on until then.</summary>
    public void SetStrategy(CTweenStrategy? strategy)
    {
        _currentStrategy = strategy;
        _targetComponent = strategy is null ? null : FindTarget(strategy.GetTargetType());
    }

    /// <summary>Wants the tween, and starts it when the object is active and none plays.</summary>
    public void Enable()
    {
        _shouldBeEnabled = true;
        if (GameObject.ActiveInHierarchy && !_currentSequence.IsActive)
        {
            Play();
        }
    }

    /// <summary>No longer wants the tween; rewinds and drops it when the object is active.</summary>
    public void Disable()
    {
        if (!_shouldBeEnabled)
        {
            return;
        }

        _shouldBeEnabled = false;
        _paused = false;
        if (GameObject.ActiveInHierarchy)
        {
            Drop();
        }
    }

    /// <summary>Starts the tween afresh.</summary>
    public void Restart()
    {
        Disable();
        Enable();
    }

    /// <summary>Holds the tween where it is.</summary>
    public void Pause()
    {
        if (_shouldBeEnabled && !_paused && !_waitingInPool)
        {
            _currentSequence.Pause();
            _paused = true;
        }
    }

    /// <summary>Lets a held tween go on.</summary>
    public void Unpause()
    {
        if (_shouldBeEnabled && _paused && !_waitingInPool)
        {
            _currentSequence.Play();
            _paused = false;
        }
    }

    /// <inheritdoc />
    public virtual void InitPooling() => _waitingInPool = true;

    /// <inheritdoc />
    public virtual void OnPoolUse()
    {
        _waitingInPool = false;
        if (IsActiveAndEnabled && !_paused)
        {
            _currentSequence.Play();
        }
    }

    /// <inheritdoc />
    public virtual void OnPoolRecycle(Action? onComplete)
    {
        _waitingInPool = true;
        if (_shouldBeEnabled && !_paused)
        {
            _currentSequence.Pause();
        }

        onComplete?.Invoke();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (_shouldBeEnabled && !_currentSequence.IsActive)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected override void OnDisable() => Drop();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_shouldBeEnabled)
        {
            _currentSequence.Kill();
            _currentSequence = default;
        }
    }

    private void Play()
    {
        if (_currentStrategy is null || _targetComponent is null)
        {
            return;
        }

        _currentSequence = _currentStrategy.GetTween(_targetComponent);
        _currentSequence.Play();
    }

    private void Drop()
    {
        if (_currentSequence.IsActive)
        {
            _currentSequence.Rewind();
            _currentSequence.Kill();
        }

        _currentSequence = default;
    }

    private Component? FindTarget(Type type)
    {
        if (type.IsInstanceOfType(Transform))
        {
            return Transform;
        }

        var components = new List<Component>();
        GameObject.GetComponents(components);
        return components.Find(type.IsInstanceOfType);
    }
}
