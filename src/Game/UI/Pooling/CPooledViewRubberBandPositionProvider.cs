/*
 * Lays out list rows so that they slide to the places a target layout gives them instead of
 * jumping there. Construct must run first, since nearly everything else asks the target layout for
 * places. A position query drops the rows whose items have left the list, then finds or creates
 * the row asked for and returns its current position, so queries change the shared buffer too.
 * AdvancePositions, called once per frame by the list's driver, gives each buffered row a fresh
 * target and moves it one step.
 */
using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.Pooling;

/// <summary>
/// A layout over a target layout whose rows keep a current position of their own: a new row starts at its
/// predecessor's current place plus their distance in the target layout, and every row waits a delay and then
/// slides to its target. Rows are buffered in the order they were first placed.
/// </summary>
public class CPooledViewRubberBandPositionProvider : Behaviour, IPooledViewPositionProvider, IPooledViewRubberBandPositionProvider, IConstructable
{
    private readonly List<CPooledViewItemWithBufferedPosition> _buffer = [];
    private readonly List<IPooledViewPositionProvider> _found = [];
    /// <summary>
    /// Scratch copy of the buffered rows' items, refilled by BufferedItems on each use so that the
    /// target layout can be asked about them as a span.
    /// </summary>
    private IPooledViewDataItem[] _bufferedItems = new IPooledViewDataItem[16];
    private IPooledViewPositionProvider? _targetPositionProvider;

    /// <summary>Seconds a row slides.</summary>
    public float MoveDuration { get; set; } = 0.3f;

    /// <summary>Seconds a row waits before it slides.</summary>
    public float DelayDuration { get; set; } = 0.1f;

    /// <summary>The object that carries the target layout.</summary>
    public GameObject? TargetPositionProviderObject { get; set; }

    /// <summary>The buffered rows in buffer order.</summary>
    public IReadOnlyList<CPooledViewItemWithBufferedPosition> Buffer => _buffer;

    /// <inheritdoc />
    public RectOffset Padding => Target.Padding;

    private IPooledViewPositionProvider Target => _targetPositionProvider ?? throw new InvalidOperationException("Target position provider not found!");

    /// <summary>Fetches the target layout.</summary>
    public void Construct()
    {
        _found.Clear();
        TargetPositionProviderObject?.GetComponents(_found);
        // This component may sit on the same object as the target layout, so it skips itself;
        // choosing itself would make each position query call itself without end. An unset object
        // leaves the list empty and ends in the exception.
        _targetPositionProvider = _found.Find(p => !ReferenceEquals(p, this))
            ?? throw new InvalidOperationException("Target position provider not found!");
        _found.Clear();
    }

    /// <inheritdoc />
    public Vector3 GetLocalPivotPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem
    {
        // Pass the whole list, not a slice: a row whose item is absent from the span loses its
        // position and progress.
        DropMissing(items);
        return EntryFor(index, items).CurrentPosition;
    }

    /// <inheritdoc />
    public Vector3 GetMinVertexLocalPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem =>
        GetLocalPivotPosition(index, items) + (Target.GetMinVertexLocalPosition(index, items) - Target.GetLocalPivotPosition(index, items));

    /// <inheritdoc />
    public Vector3 GetMaxVertexLocalPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem =>
        GetLocalPivotPosition(index, items) + (Target.GetMaxVertexLocalPosition(index, items) - Target.GetLocalPivotPosition(index, items));

    /// <inheritdoc />
    public Vector3 GetMinVertexWorldPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem => Transform.TransformPoint(GetMinVertexLocalPosition(index, items));

    /// <inheritdoc />
    public Vector3 GetMaxVertexWorldPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem => Transform.TransformPoint(GetMaxVertexLocalPosition(index, items));

    /// <inheritdoc />
    public void AdvancePositions(ReadOnlySpan<IPooledViewDataItem> data)
    {
        DropMissing(data);
        var items = BufferedItems();
        var time = GameObject.World.Time;
        for (var k = 0; k < _buffer.Count; k++)
        {
            var entry = _buffer[k];
            // Targets are computed over the buffered items rather than the data, so an item
            // without a row takes up no space yet. The target is set before Advance because
            // Advance measures the remaining distance against it.
            entry.TargetPosition = Target.GetLocalPivotPosition(k, items);
            entry.Advance(time.Time, time.DeltaTime, DelayDuration, MoveDuration);
        }
    }

    /// <inheritdoc />
    public bool AllTargetsReached()
    {
        // An empty buffer counts as reached, which lets the driver's move routine end.
        foreach (var entry in _buffer)
        {
            if (!entry.TargetReached)
            {
                return false;
            }
        }

        return true;
    }

    /// <inheritdoc />
    public void ForceFinishRubberBand()
    {
        var items = BufferedItems();
        for (var k = 0; k < _buffer.Count; k++)
        {
            _buffer[k].TargetPosition = Target.GetLocalPivotPosition(k, items);
            _buffer[k].Finish();
        }
    }

    private CPooledViewItemWithBufferedPosition EntryFor<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem
    {
        var item = items[index];
        foreach (var entry in _buffer)
        {
            if (ReferenceEquals(entry.DataItem, item))
            {
                return entry;
            }
        }

        var target = Target.GetLocalPivotPosition(index, items);
        // The recursion buffers missing predecessors first, back to a known row or index 0. If the
        // predecessor belongs at y -100 but is still at -40, a row with target -200 starts at -40
        // + (-200 + 100) = -140 and keeps its spacing. With an empty buffer every row starts at
        // its target.
        var start = index == 0
            ? target
            : EntryFor(index - 1, items).CurrentPosition + (target - Target.GetLocalPivotPosition(index - 1, items));
        var created = new CPooledViewItemWithBufferedPosition(item, target, start);

        // Asked beyond the buffer (out of index order after a change), the row goes after the others.
        _buffer.Insert(Math.Min(index, _buffer.Count), created);
        return created;
    }

    private void DropMissing<T>(ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem
    {
        // Runs backwards so that RemoveAt shifts only rows already checked.
        for (var k = _buffer.Count - 1; k >= 0; k--)
        {
            if (!Contains(items, _buffer[k].DataItem))
            {
                _buffer.RemoveAt(k);
            }
        }
    }

    private static bool Contains<T>(ReadOnlySpan<T> items, IPooledViewDataItem item)
        where T : class, IPooledViewDataItem
    {
        // Items match by reference, so an equal but newly created item counts as a different row.
        foreach (var candidate in items)
        {
            if (ReferenceEquals(candidate, item))
            {
                return true;
            }
        }

        return false;
    }

    private ReadOnlySpan<IPooledViewDataItem> BufferedItems()
    {
        if (_buffer.Count > _bufferedItems.Length)
        {
            // At least doubles the array: a 17th row takes it from 16 to 32.
            Array.Resize(ref _bufferedItems, Math.Max(_buffer.Count, _bufferedItems.Length * 2));
        }

        for (var k = 0; k < _buffer.Count; k++)
        {
            _bufferedItems[k] = _buffer[k].DataItem;
        }

        // Cut to the row count because the array can be longer; the next call overwrites what this
        // span shows.
        return _bufferedItems.AsSpan(0, _buffer.Count);
    }
}
