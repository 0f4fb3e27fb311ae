using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The next battle-pass tier was bought for <see cref="Price"/>.</summary>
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
