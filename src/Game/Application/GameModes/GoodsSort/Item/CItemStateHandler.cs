using System.Numerics;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// One item's state machine: one object per state class, made on first use and kept; entering a state ends the
/// current one (even when it is the same) and starts the new one.
/// </summary>
public sealed class CItemStateHandler
{
    private readonly Dictionary<Type, CBaseItemState> _states = [];
    private readonly CItemStateFactory _stateFactory;
    private readonly IGoodsSortItem _item;
    private CBaseItemState? _currentState;

    public CItemStateHandler(IGoodsSortItem item, CItemStateFactory stateFactory)
    {
        ArgumentNullException.ThrowIfNull(item);
        ArgumentNullException.ThrowIfNull(stateFactory);
        _item = item;
        _stateFactory = stateFactory;
    }

    /// <summary>The current state, or null before the first.</summary>
    public CBaseItemState? CurrentState => _currentState;

    /// <summary>Enters the idle state.</summary>
    public void SetIdle() => Enter<CItemStateIdle>();

    /// <summary>Drags towards <paramref name="targetPosition"/>; a running drag only takes the new target.</summary>
    public void SetDrag(Vector3 targetPosition)
    {
        var drag = _currentState as CItemStateDrag ?? Enter<CItemStateDrag>();
        drag.SetTargetPos(targetPosition);
    }

    /// <summary>Enters the fly-back state, restarting it when it runs.</summary>
    public void SetFlyToOrigin() => Enter<CItemStateFlyBackToOrigin>();

    /// <summary>Runs the current state's frame.</summary>
    public void Tick() => _currentState?.OnTick();

    private T Enter<T>()
        where T : CBaseItemState
    {
        if (!_states.TryGetValue(typeof(T), out var state))
        {
            state = _stateFactory.Create<T>(_item);
            _states.Add(typeof(T), state);
        }

        _currentState?.OnEnd();
        _currentState = state;
        state.OnStart();
        return (T)state;
    }
}
