namespace Selk.Platform.Rendering;

/// <summary>The passes one camera's frame runs, in order of their event (equal events in the order enqueued).</summary>
public sealed class RenderPassQueue
{
    private readonly List<ICameraPass> _passes = [];

    /// <summary>The passes, in the order they run.</summary>
    public IReadOnlyList<ICameraPass> Passes => _passes;

    /// <summary>How many passes are queued.</summary>
    public int Count => _passes.Count;

    /// <summary>Queues a pass behind every pass of an earlier or equal event.</summary>
    public void Enqueue(ICameraPass pass)
    {
        ArgumentNullException.ThrowIfNull(pass);
        var at = _passes.Count;
        while (at > 0 && _passes[at - 1].PassEvent > pass.PassEvent)
        {
            at--;
        }

        _passes.Insert(at, pass);
    }

    /// <summary>Empties the queue for the next camera.</summary>
    public void Clear() => _passes.Clear();
}
