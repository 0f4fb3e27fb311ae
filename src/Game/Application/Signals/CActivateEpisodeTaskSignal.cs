using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>An episode task starts playing in the scene.</summary>
public sealed class CActivateEpisodeTaskSignal : IEventBusSignal
{
    public CActivateEpisodeTaskSignal(CStaticEpisodeTask task)
    {
        Task = task;
    }

    public CStaticEpisodeTask Task { get; }
}
