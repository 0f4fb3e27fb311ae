using ServerData.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>A special item was picked up; the level sounds hear it.</summary>
public sealed class CPickSpecialItemSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CPickSpecialItemSignal(ETripleMatchItem itemId) => ItemId = itemId;

    /// <summary>The item id.</summary>
    public ETripleMatchItem ItemId { get; }
}
