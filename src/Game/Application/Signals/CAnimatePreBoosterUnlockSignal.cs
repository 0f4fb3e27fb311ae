using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Plays the unlock animation of this pre-booster's slot.</summary>
public sealed class CAnimatePreBoosterUnlockSignal : IEventBusSignal
{
    public CAnimatePreBoosterUnlockSignal(EValueEntity id)
    {
        Id = id;
    }

    public EValueEntity Id { get; }
}
