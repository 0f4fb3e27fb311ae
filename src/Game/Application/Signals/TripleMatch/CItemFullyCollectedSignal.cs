using ServerData.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>A goal's remaining count reached 0.</summary>
public sealed class CItemFullyCollectedSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CItemFullyCollectedSignal(ETripleMatchItem itemId)
    {
        ItemId = itemId;
    }

    /// <summary>The goal's item id.</summary>
    public ETripleMatchItem ItemId { get; }
}
