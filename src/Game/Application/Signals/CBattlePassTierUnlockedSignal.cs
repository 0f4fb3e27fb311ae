using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A battle-pass tier was bought.</summary>
public sealed class CBattlePassTierUnlockedSignal : IEventBusSignal
{
    public CBattlePassTierUnlockedSignal(IValueEntity reward, IValueEntity price)
    {
        Reward = reward;
        Price = price;
    }

    public IValueEntity Reward { get; }

    public IValueEntity Price { get; }
}
