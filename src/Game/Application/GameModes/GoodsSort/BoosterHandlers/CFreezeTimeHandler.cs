using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>The click side of the goods-sort freeze: one valid click a second.</summary>
public sealed class CFreezeTimeHandler(IEventBus eventBus, Behaviour parentBehaviour)
    : CCooldownBoosterClickHandler(eventBus, parentBehaviour, EValueEntity.FreezeTime, AlreadyActiveKey)
{
    /// <summary>The tooltip of a freeze clicked again within its second.</summary>
    public const string AlreadyActiveKey = "Booster.InGame.AlreadyActive";
}
