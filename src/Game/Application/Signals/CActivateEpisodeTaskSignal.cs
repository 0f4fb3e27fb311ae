/*
 * Carries one task reference from the sender to the bus handlers, fixed at construction because
 * the property has no setter.
 */
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Starts this episode task.</summary>
public sealed class CActivateEpisodeTaskSignal : IEventBusSignal
{
    public CActivateEpisodeTaskSignal(CStaticEpisodeTask task)
    {
        Task = task;
    }

    public CStaticEpisodeTask Task { get; }
}
