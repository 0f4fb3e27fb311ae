using Selk.Platform.Scenes;

namespace Selk.Platform.Objects;

/// <summary>Runs the start, update, late-update and application hooks of a world's behaviours.</summary>
internal sealed class HookRunner(World world)
{
    private readonly HookList _updates = new();
    private readonly HookList _lateUpdates = new();
    private readonly HookList _applicationHooks = new();
    private List<Behaviour?> _startPending = [];
    private List<Behaviour?> _startRunning = [];
    private long _sequence;

    /// <summary>Behaviours waiting for their start.</summary>
    public int PendingStarts => _startPending.Count;

    /// <summary>Behaviours receiving updates.</summary>
    public int UpdateCount => _updates.Count;

    /// <summary>Gives a new behaviour its execution order and its place among equals.</summary>
    public void Stamp(Behaviour behaviour)
    {
        behaviour.ExecutionOrder = world.GetExecutionOrder(behaviour.GetType());
        behaviour.Sequence = ++_sequence;
    }

    /// <summary>An awoken behaviour joins the hook lists its type overrides.</summary>
    public void Track(Behaviour behaviour)
    {
        var info = ObjectTypeInfo.Of(behaviour.GetType());
        if (info.HasUpdate)
        {
            _updates.Add(behaviour);
        }

        if (info.HasLateUpdate)
        {
            _lateUpdates.Add(behaviour);
        }

        if (info.HasApplicationHooks)
        {
            _applicationHooks.Add(behaviour);
        }
    }

    public void Untrack(Behaviour behaviour)
    {
        var info = ObjectTypeInfo.Of(behaviour.GetType());
        if (info.HasUpdate)
        {
            _updates.Remove(behaviour);
        }

        if (info.HasLateUpdate)
        {
            _lateUpdates.Remove(behaviour);
        }

        if (info.HasApplicationHooks)
        {
            _applicationHooks.Remove(behaviour);
        }
    }

    public void QueueStart(Behaviour behaviour)
    {
        if (behaviour.StartQueued)
        {
            return;
        }

        behaviour.StartQueued = true;
        HookList.InsertOrdered(_startPending, behaviour);
    }

    /// <summary>Starts what was queued before this pass, then updates; what a hook queues now waits for the next frame.</summary>
    public void RunStartsAndUpdates()
    {
        (_startRunning, _startPending) = (_startPending, _startRunning);
        for (var i = 0; i < _startRunning.Count; i++)
        {
            var behaviour = _startRunning[i]!;
            behaviour.StartQueued = false;
            if (behaviour.Started || !behaviour.IsActiveAndEnabled)
            {
                continue;
            }

            behaviour.Started = true;
            if (ObjectTypeInfo.Of(behaviour.GetType()).HasStart)
            {
                behaviour.Invoke(Hook.Start);
            }
        }

        _startRunning.Clear();
        _updates.Run(Hook.Update);
    }

    public void RunLateUpdates() => _lateUpdates.Run(Hook.LateUpdate);

    public void Broadcast(Hook hook, bool flag) => _applicationHooks.Run(hook, flag);
}
