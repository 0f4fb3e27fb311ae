using Application.TripleMatch.Items;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace Application.TripleMatch.States;

/// <summary>The item's state machine: one instance per state class, made on first use, and the current state ticked each frame.</summary>
public sealed class CItemStateMachine : Behaviour
{
    private readonly Dictionary<Type, CBaseItemState> _existingStates = [];
    private ITripleMatchItem? _tripleMatchItem;
    private ITripleMatchItem? _item;
    private CItemStateFactory? _stateFactory;

    /// <summary>The current state, or none.</summary>
    public CBaseItemState? State { get; private set; }

    /// <summary>Takes the item and the factory.</summary>
    [Inject]
    public void Inject(ITripleMatchItem item, CItemStateFactory stateFactory)
    {
        _tripleMatchItem = item;
        _item = item;
        _stateFactory = stateFactory;
    }

    /// <summary>The item's instance of <typeparamref name="T"/>, made by the factory the first time.</summary>
    public T GetState<T>()
        where T : CBaseItemState
    {
        if (_existingStates.TryGetValue(typeof(T), out var existing))
        {
            return (T)existing;
        }

        var factory = _stateFactory ?? throw new InvalidOperationException($"The state machine on '{Name}' has not been injected.");
        var state = factory.GetState<T>(_tripleMatchItem!, this);
        _existingStates.Add(typeof(T), state);
        return state;
    }

    /// <summary>Stops the current state, makes <paramref name="state"/> current and tells the item.</summary>
    public void SetState(CBaseItemState? state)
    {
        if (State is { IsDestroyed: false } current)
        {
            current.Stop();
        }

        State = state;
        _item?.StateChange?.Invoke(state);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (State is { IsDestroyed: false } state)
        {
            state.Update();
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (State is { IsDestroyed: false } state)
        {
            state.LateUpdate();
        }
    }
}
