using Selk.Platform.DependencyInjection;
using ServerData.Configs.CoreGame;
using ServerData.ValueEntities;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// Makes the bonus objects of revive records and pre-booster entities, each a new object from the level container;
/// a record or id with no bonus is an argument error.
/// </summary>
public sealed class CTripleMatchBonusesFactory
{
    private readonly DiContainer _container;

    /// <summary>Creates the factory over the level scene's container.</summary>
    public CTripleMatchBonusesFactory(DiContainer container) => _container = container;

    /// <summary>The bonus of a revive record, by the record's class.</summary>
    public ITripleMatchBonus Get(CBaseTripleMatchBonus bonusConfig) => bonusConfig switch
    {
        CConsumableTripleMathBonus consumable => GetConsumableBonus(consumable.Id),
        CValueTripleMathBonus value => GetValueBonus(value),
        CSpawnItemTripleMathBonus spawn => GetSpawnItemBonus(spawn),
        _ => throw new ArgumentOutOfRangeException(nameof(bonusConfig), bonusConfig, "No bonus for this kind of record."),
    };

    /// <summary>The bonus of a pre-booster entity, or none: only the plus-one slot and the flash are bonuses. The count is not read.</summary>
    public ITripleMatchBonus? Get(IValueEntity entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        return entity.Id switch
        {
            EValueEntity.PlusOneSlotPreBooster => GetConsumableBonus(ETripleMatchBonus.PlusOneSlot),
            EValueEntity.FlashPreBooster => GetConsumableBonus(ETripleMatchBonus.Flash),
            _ => null,
        };
    }

    /// <summary>The bonus of a consumable kind.</summary>
    public ITripleMatchBonus GetConsumableBonus(ETripleMatchBonus id) => id switch
    {
        ETripleMatchBonus.ClearSlots => _container.Resolve<CClearSlotsBonus>(),
        ETripleMatchBonus.PlusOneSlot => _container.Resolve<CPlusOneSlotBonus>(),
        ETripleMatchBonus.Flash => _container.Resolve<CApplyFlashBonus>(),
        _ => throw new ArgumentOutOfRangeException(id.ToString(), id, "No consumable bonus of this kind."),
    };

    /// <summary>The bonus of a value record: extra seconds.</summary>
    public ITripleMatchBonus GetValueBonus(CValueTripleMathBonus bonusConfig)
    {
        ArgumentNullException.ThrowIfNull(bonusConfig);
        return bonusConfig.Id switch
        {
            ETripleMatchBonus.ExtraTimeSecs => _container.Resolve<CExtraTimeSecsBonus>().SetValue(bonusConfig.Count),
            _ => throw new ArgumentOutOfRangeException(bonusConfig.Id.ToString(), bonusConfig.Id, "No value bonus of this kind."),
        };
    }

    /// <summary>The bonus of a spawn-item record.</summary>
    public ITripleMatchBonus GetSpawnItemBonus(CSpawnItemTripleMathBonus bonusConfig)
    {
        ArgumentNullException.ThrowIfNull(bonusConfig);
        return _container.Resolve<CSpawnItemBonus>().SetValue(bonusConfig.ItemId, bonusConfig.Count);
    }
}
