using ZelkorEngine;

namespace Application.Signals;

/// <summary>A pre-level booster was activated for the next level.</summary>
public sealed class CPreBoosterActivatedSignal : IEventBusSignal
{
    public CPreBoosterActivatedSignal(int id)
    {
        Id = id;
    }

    public int Id { get; }
}
