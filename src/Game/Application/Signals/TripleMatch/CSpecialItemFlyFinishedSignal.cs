using ServerData.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>A consumed special item reached its counter in the HUD.</summary>
public sealed class CSpecialItemFlyFinishedSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CSpecialItemFlyFinishedSignal(ETripleMatchItem itemId) => ItemId = itemId;

    /// <summary>The item's kind.</summary>
    public ETripleMatchItem ItemId { get; }
}
