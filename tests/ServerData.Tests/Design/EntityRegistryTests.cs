/*
 * Checks the registry of value entities: lookup by id, filtering by tag, the values of chosen
 * entries, and the consistency check on blocking entities. Most tests read the filled registry
 * that CDesignTableBindings creates, and xUnit builds a new test class object for each case. The
 * last two tests start from an empty CEntityConfigs instead, because they need control over what
 * is added and in which order.
 */
using ServerData.Configs;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;

namespace ServerData.Tests.Design;

public sealed class EntityRegistryTests
{
    private readonly CEntityConfigs _configs = CDesignTableBindings.CreateEntityConfigs();

    /// <summary>
    /// An entry must hold all the requested flags, so Booster combined with PreGameBooster yields
    /// nothing although each alone finds entries. The result follows insertion order, not id order:
    /// MagicWand is 2005 and still comes before UndoMove, 2001.
    /// </summary>
    [Theory]
    [InlineData(EValueEntityTags.Booster, new[] { EValueEntity.Magnet, EValueEntity.MagicWand, EValueEntity.UndoMove, EValueEntity.Shuffle, EValueEntity.FreezeTime })]
    [InlineData(EValueEntityTags.PreGameBooster, new[] { EValueEntity.FlashPreBooster, EValueEntity.ClockPreBooster, EValueEntity.PlusOneSlotPreBooster, EValueEntity.StarMultiplierPreBooster })]
    [InlineData(EValueEntityTags.InfinityBooster, new[] { EValueEntity.InfinityClocksPreBooster, EValueEntity.InfinityFlashPreBooster, EValueEntity.InfinityLives, EValueEntity.InfinityPlusOneSlotPreBooster, EValueEntity.InfinityStarMultiplierPreBooster })]
    [InlineData(EValueEntityTags.Booster | EValueEntityTags.PreGameBooster, new EValueEntity[0])]
    [InlineData(EValueEntityTags.Avatar, new[] { EValueEntity.Avatar })]
    public void GetAll_yields_the_entries_holding_every_flag_in_insertion_order(EValueEntityTags tags, EValueEntity[] expected) =>
        Assert.Equal(expected, _configs.GetAll(tags).Select(c => c.Id));

    [Fact]
    public void GetAll_with_None_yields_every_entry_and_unregistered_ids_are_absent()
    {
        // None asks for no flag, so no entry is filtered out. The enumeration has 37 names, and
        // the five ids below are not registered, which leaves 32.
        Assert.Equal(32, _configs.GetAll(EValueEntityTags.None).Count());
        foreach (var id in new[] { EValueEntity.None, EValueEntity.RealMoney, EValueEntity.Offer, EValueEntity.Free, EValueEntity.StaticOffer })
        {
            Assert.Null(_configs.GetOrDefault(id));
        }
    }

    /// <summary>
    /// The MagicWand row expects the FreezeTime offer because InGameBoosterMagicWand and
    /// InGameBoosterFreezeTime share the number 102004 and are therefore equal values.
    /// </summary>
    [Theory]
    [InlineData(EValueEntity.Magnet, EValueEntityTags.Booster, 3, EStaticOfferId.InGameBoosterMagnet, EValueEntity.None)]
    [InlineData(EValueEntity.MagicWand, EValueEntityTags.Booster, 3, EStaticOfferId.InGameBoosterFreezeTime, EValueEntity.None)]
    [InlineData(EValueEntity.FreezeTime, EValueEntityTags.Booster, 9, EStaticOfferId.InGameBoosterFreezeTime, EValueEntity.None)]
    [InlineData(EValueEntity.StarMultiplierPreBooster, EValueEntityTags.PreGameBooster, 16, EStaticOfferId.PreBoosterStarMultiplier, EValueEntity.InfinityStarMultiplierPreBooster)]
    [InlineData(EValueEntity.RewardsMultiplier, EValueEntityTags.Expirable, 1, EStaticOfferId.None, EValueEntity.None)]
    [InlineData(EValueEntity.InfinityLives, EValueEntityTags.Expirable | EValueEntityTags.InfinityBooster, 1, EStaticOfferId.None, EValueEntity.None)]
    [InlineData(EValueEntity.Live, EValueEntityTags.Currency, 0, EStaticOfferId.None, EValueEntity.InfinityLives)]
    [InlineData(EValueEntity.Frame, EValueEntityTags.None, 0, EStaticOfferId.None, EValueEntity.None)]
    [InlineData(EValueEntity.NoAds, EValueEntityTags.Tag, 0, EStaticOfferId.None, EValueEntity.None)]
    public void Entries_carry_their_table_values(EValueEntity id, EValueEntityTags tags, int unlockLevel, EStaticOfferId offer, EValueEntity blocking)
    {
        var config = _configs.Get(id);
        // Tags are compared for equality, not for containing a flag, so an extra tag on an entry
        // fails its row too.
        Assert.Equal((tags, unlockLevel, offer, blocking), (config.Tags, config.UnlockLevel, config.StaticOfferId, config.ConsummationBlockingExpirableEntity));
    }

    [Fact]
    public void Get_of_an_unregistered_id_names_it()
    {
        // Get throws for an id that is not registered, where GetOrDefault returns null for the
        // same id.
        var error = Assert.Throws<KeyNotFoundException>(() => _configs.Get(EValueEntity.Free));
        Assert.Equal("Entity with id Free not found.", error.Message);
    }

    [Fact]
    public void Groups_may_be_built_in_any_order_but_a_group_cannot_be_built_twice()
    {
        var configs = new CEntityConfigs();
        // The constructors are called for their side effect: they add their entries to the
        // registry passed in, so the new objects are discarded. A second CCurrencies brings ids
        // that are already present, and adding them throws.
        _ = new CCurrencies(configs);
        _ = new CExpirableEntities(configs);
        Assert.Throws<ArgumentException>(() => new CCurrencies(configs));
    }

    [Fact]
    public void A_blocking_entity_that_is_not_expirable_fails_the_check()
    {
        var configs = new CEntityConfigs();
        // Live names HardCurrency as its blocking entity before that entry exists. Adding does not
        // look the reference up; only ValidateConfigs does, so it has to run after all entries are
        // in. It throws here because HardCurrency is tagged Currency and not Expirable.
        configs.AddEntity(new CValueEntityConfig(EValueEntity.Live, EValueEntity.HardCurrency) { Tags = EValueEntityTags.Currency });
        configs.AddEntity(new CValueEntityConfig(EValueEntity.HardCurrency) { Tags = EValueEntityTags.Currency });
        var error = Assert.Throws<InvalidOperationException>(configs.ValidateConfigs);
        Assert.Equal("Entyty Live is blocking entity and blocking entity HardCurrency is expirable.", error.Message);
    }
}
