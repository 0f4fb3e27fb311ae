using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player's level changed to <see cref="Level"/>.</summary>
public sealed class CLevelIncreasedSignal : IEventBusSignal
{
    public CLevelIncreasedSignal(int level)
    {
        Level = level;
    }

    public int Level { get; }
}
