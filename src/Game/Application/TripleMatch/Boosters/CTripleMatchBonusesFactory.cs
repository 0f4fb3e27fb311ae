using Application.TripleMatch.Level;
using ServerData.Configs.CoreGame;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>Gives the behaviour of a bonus record of the revive ladders.</summary>
public sealed class CTripleMatchBonusesFactory
{
    private readonly IEventBus _eventBus;
    private readonly CItemsPanel _itemsPanel;

    /// <summary>Creates the factory over the level bus and the panel.</summary>
    public CTripleMatchBonusesFactory(IEventBus eventBus, CItemsPanel itemsPanel)
    {
        _eventBus = eventBus;
        _itemsPanel = itemsPanel;
    }

    /// <summary>The behaviour of <paramref name="bonus"/>; a record whose kind and class do not fit is an error.</summary>
    public ITripleMatchBonus Get(CBaseTripleMatchBonus bonus)
    {
        ArgumentNullException.ThrowIfNull(bonus);
        return (bonus.Id, bonus) switch
        {
            (ETripleMatchBonus.ClearSlots, _) => new CClearSlotsBonus(_eventBus),
            (ETripleMatchBonus.ExtraTimeSecs, CValueTripleMathBonus time) => new CExtraTimeSecsBonus(_eventBus, time.Count),
            (ETripleMatchBonus.PlusOneSlot, _) => new CPlusOneSlotBonus(_itemsPanel),
            (ETripleMatchBonus.SpawnItem, CSpawnItemTripleMathBonus spawn) => new CSpawnItemBonus(_eventBus, spawn.ItemId, spawn.Count),
            (ETripleMatchBonus.Flash, _) => new CApplyFlashBonus(),
            _ => throw new ArgumentOutOfRangeException(nameof(bonus), bonus, "No bonus behaviour fits this record."),
        };
    }
}
