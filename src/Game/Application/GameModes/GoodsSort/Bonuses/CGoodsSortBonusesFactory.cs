using Selk.Platform.DependencyInjection;
using ServerData.Configs.CoreGame;
using ServerData.ValueEntities;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Makes the goods-sort bonuses by resolving them from the level scene's container, so every call gives a new
/// object: the flash pre-level booster, and extra seconds as the only revive bonus of goods sort.
/// </summary>
public sealed class CGoodsSortBonusesFactory
{
    private readonly DiContainer _container;

    /// <summary>Creates the factory over the level scene's container.</summary>
    public CGoodsSortBonusesFactory(DiContainer container) => _container = container;

    /// <summary>The bonus of a chosen pre-level booster, or null when the entity is not a bonus (its item is placed instead).</summary>
    public IGoodsSortBonus? Get(IValueEntity entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        return entity.Id == EValueEntity.FlashPreBooster ? GetConsumableBonus(ETripleMatchBonus.Flash) : null;
    }

    /// <summary>The bonus of a kind without a value; goods sort has only the flash.</summary>
    public IGoodsSortBonus GetConsumableBonus(ETripleMatchBonus id) => id switch
    {
        ETripleMatchBonus.Flash => _container.Resolve<CApplyFlashBonus>(),
        _ => throw new ArgumentOutOfRangeException(id.ToString(), id, "Goods sort has no consumable bonus of this kind."),
    };

    /// <summary>The bonus of a revive's bonus record; only records with a value are goods-sort bonuses.</summary>
    public IGoodsSortBonus Get(CBaseTripleMatchBonus bonusConfig)
    {
        ArgumentNullException.ThrowIfNull(bonusConfig);
        return bonusConfig is CValueTripleMathBonus value
            ? GetValueBonus(value)
            : throw new ArgumentOutOfRangeException(nameof(bonusConfig), bonusConfig, "Goods sort has no bonus for this record.");
    }

    /// <summary>The bonus of a record with a value; goods sort has only the extra seconds.</summary>
    public IGoodsSortBonus GetValueBonus(CValueTripleMathBonus bonusConfig)
    {
        ArgumentNullException.ThrowIfNull(bonusConfig);
        if (bonusConfig.Id != ETripleMatchBonus.ExtraTimeSecs)
        {
            throw new ArgumentOutOfRangeException(bonusConfig.Id.ToString(), bonusConfig.Id, "Goods sort has no value bonus of this kind.");
        }

        var bonus = _container.Resolve<CExtraTimeSecsBonus>();
        bonus.SetValue(bonusConfig.Count);
        return bonus;
    }
}
