using Application.TripleMatch.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>A special item of the level was used.</summary>
public sealed class CUseSpecialItemSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CUseSpecialItemSignal(ITripleMatchItem item) => Item = item;

    /// <summary>The item.</summary>
    public ITripleMatchItem Item { get; }
}
