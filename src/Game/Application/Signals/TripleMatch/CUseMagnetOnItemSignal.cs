using Application.TripleMatch.Items;
using Application.TripleMatch.States;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>The magnet takes an item.</summary>
public sealed class CUseMagnetOnItemSignal : IEventBusSignal
{
    /// <summary>Creates the signal for <paramref name="item"/>, from the board exactly when it rests idle there now.</summary>
    public CUseMagnetOnItemSignal(ITripleMatchItem item)
        : this(item?.State is CIdleInGameBoardState, item!)
    {
    }

    /// <summary>Creates the signal.</summary>
    public CUseMagnetOnItemSignal(bool isItemFromGameBoard, ITripleMatchItem item)
    {
        IsItemFromGameBoard = isItemFromGameBoard;
        Item = item;
    }

    /// <summary>Whether the item came from the board.</summary>
    public bool IsItemFromGameBoard { get; }

    /// <summary>The item.</summary>
    public ITripleMatchItem Item { get; }
}
