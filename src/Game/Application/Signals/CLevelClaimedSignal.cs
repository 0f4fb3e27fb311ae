using Application.GameModeData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The won level <see cref="Level"/> has been claimed, with the pre-boosters it used.</summary>
public sealed class CLevelClaimedSignal : IEventBusSignal
{
    public CLevelClaimedSignal(int level, SActiveBooster[] usedPreBoosters)
    {
        Level = level;
        UsedPreBoosters = usedPreBoosters;
    }

    public int Level { get; }

    public SActiveBooster[] UsedPreBoosters { get; }
}
