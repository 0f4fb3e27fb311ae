using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The pre-boosters taken into a level, applied by the entity bonus handlers.</summary>
public sealed class CApplyEntitiesSignal : IEventBusSignal
{
    public CApplyEntitiesSignal(IValueEntity[] entities)
    {
        Entities = entities;
    }

    public IValueEntity[] Entities { get; }
}
