using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>An episode task was started, for the restore-episode menu.</summary>
public sealed class CEpisodeTaskActivatedSignal : IEventBusSignal
{
    public CEpisodeTaskActivatedSignal(CStaticEpisodeTask task)
    {
        Task = task;
    }

    public CStaticEpisodeTask Task { get; }
}
