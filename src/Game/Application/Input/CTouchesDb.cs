using Selk.Platform.UI;
using ZelkorEngine;

namespace Application.Input;

/// <summary>The pointers down on the touch surface, in the order of their presses.</summary>
public sealed class CTouchesDb
{
    private readonly List<PointerEventData> _pointerEvents = [];
    private readonly List<PointerEventData> _sorted = [];

    /// <summary>Raised after every add and every remove.</summary>
    public CEvent OnPointersCountChanged { get; } = new("TouchesDb", 0);

    public int Count => _pointerEvents.Count;

    public void Add(PointerEventData pointer)
    {
        _pointerEvents.Add(pointer);
        OnPointersCountChanged.Invoke();
    }

    /// <summary>Removes the first occurrence of the record; the event is raised even when it was not there.</summary>
    public void Remove(PointerEventData pointer)
    {
        _pointerEvents.Remove(pointer);
        OnPointersCountChanged.Invoke();
    }

    /// <summary>
    /// The two records pressed earliest, earliest first, from a sorted copy (the store keeps press order); presses
    /// at the same time keep their press order.
    /// </summary>
    /// <exception cref="InvalidOperationException">Fewer than two pointers are down.</exception>
    public (PointerEventData First, PointerEventData Second) GetFirstTwoPointers()
    {
        if (_pointerEvents.Count < 2)
            throw new InvalidOperationException($"two pointers are needed, {_pointerEvents.Count} are down");

        _sorted.Clear();
        for (var i = 0; i < _pointerEvents.Count; i++)
        {
            // Insertion keeps equal press times in press order, unlike a plain list sort.
            var pointer = _pointerEvents[i];
            var at = _sorted.Count;
            while (at > 0 && _sorted[at - 1].ClickTime > pointer.ClickTime)
                at--;
            _sorted.Insert(at, pointer);
        }

        var pair = (_sorted[0], _sorted[1]);
        _sorted.Clear();
        return pair;
    }

    /// <summary>Drops the listeners of <see cref="OnPointersCountChanged"/>.</summary>
    public void Destroy() => OnPointersCountChanged.Clear();
}
