using ZelkorEngine;

namespace Application.Renovation;

/// <summary>Removes the episode shown in the renovation scene.</summary>
public sealed class CDespawnActiveEpisodeSignal : IEventBusSignal
{
}
