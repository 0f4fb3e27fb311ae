using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A won level was claimed.</summary>
public sealed class CLevelClaimedSignal : IEventBusSignal
{
    public CLevelClaimedSignal(int level, IReadOnlyList<SActiveBooster> usedPreBoosters)
    {
        Level = level;
        UsedPreBoosters = usedPreBoosters;
    }

    public int Level { get; }

    public IReadOnlyList<SActiveBooster> UsedPreBoosters { get; }
}
