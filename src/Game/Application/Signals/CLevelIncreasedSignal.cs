using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player's local level was set.</summary>
public sealed class CLevelIncreasedSignal : IEventBusSignal
{
    public CLevelIncreasedSignal(int level)
    {
        Level = level;
    }

    public int Level { get; }
}
