using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>The click side of the goods-sort shuffle: one valid click a second.</summary>
public sealed class CShuffleHandler(IEventBus eventBus, Behaviour parentBehaviour)
    : CCooldownBoosterClickHandler(eventBus, parentBehaviour, EValueEntity.Shuffle, CooldownActiveKey)
{
    /// <summary>The tooltip of a shuffle clicked again within its second.</summary>
    public const string CooldownActiveKey = "TripleMatch.Tooltip.Booster.ShuffleCooldownActive";
}
