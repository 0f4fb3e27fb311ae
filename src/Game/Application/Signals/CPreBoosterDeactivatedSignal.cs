using ZelkorEngine;

namespace Application.Signals;

/// <summary>A pre-level booster was deactivated for the next level.</summary>
public sealed class CPreBoosterDeactivatedSignal : IEventBusSignal
{
    public CPreBoosterDeactivatedSignal(int id)
    {
        Id = id;
    }

    public int Id { get; }
}
