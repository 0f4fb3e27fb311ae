/*
 * Pins the numeric rules of the two core game modes: win-time bonuses, revive ladders with their
 * prices, discounts and bonuses, then item tags, item types, difficulty multipliers and local
 * bundles. Tests that hold for both modes reach them through CBaseCoreGameRules, from Modes or
 * from an array built in the test. Price rounding is tested apart from the shipped ladders,
 * through a nested rules class whose ladders have a single step of a chosen price. Config objects
 * are built afresh where they are used, so the tests need no order among themselves.
 */
using ServerData.Configs.CoreGame;
using ServerData.Items;
using ServerData.ValueEntities;

namespace ServerData.Tests.Design;

public sealed class CoreRulesTests
{
    public static TheoryData<CBaseCoreGameRules> Modes => new() { new CTripleMatchConfig(), new CGoodsSortConfig() };

    /// <summary>
    /// The rows fit a third of the seconds cut down to an even number and then held between 20 and
    /// 100. For 100 seconds a third is 33, which gives 32; for 299 it is 99, which gives 98.
    /// Seconds 65 and 66 sit on either side of the lower limit, 299 and 300 on either side of the
    /// upper one.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(11, 20)]
    [InlineData(65, 20)]
    [InlineData(66, 22)]
    [InlineData(100, 32)]
    [InlineData(299, 98)]
    [InlineData(300, 100)]
    [InlineData(100_000, 100)]
    public void Time_bonus_is_a_third_of_the_seconds_between_20_and_100(long seconds, int expected)
    {
        foreach (var rules in new CBaseCoreGameRules[] { new CTripleMatchConfig(), new CGoodsSortConfig() })
        {
            Assert.Equal(CConsumableValueEntity.HardCurrency(expected), rules.GetLevelWinTimeBonus(seconds));
            // The multiplied bonus is only the part added on top of the base bonus, so a
            // multiplier of 3 yields twice the base and a multiplier of 1 yields zero. At 100
            // seconds the base is 32 and the extra is 64.
            Assert.Equal(expected * 2, rules.GetMultipliedLevelWinTimeBonus(seconds, 3).Count);
            Assert.Equal(0, rules.GetMultipliedLevelWinTimeBonus(seconds, 1).Count);
        }
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Ladders_cap_at_their_last_step_and_reject_other_fail_reasons(CBaseCoreGameRules rules)
    {
        Assert.Equal(5, rules.MaxRevivesCount);
        foreach (var reason in new[] { EGameFailReason.OutOfSpace, EGameFailReason.TimeRunOut })
        {
            // Indexes 0 to 4 are the five steps; 5 and 6 lie past the end and repeat the last
            // price instead of throwing. The cast is needed because a revive price can also be a
            // free entity, which is no consumable.
            Assert.Equal(new[] { 900, 1900, 2900, 3900, 4900, 4900, 4900 },
                Enumerable.Range(0, 7).Select(i => ((CConsumableValueEntity)rules.GetReviveConfig(i, reason).RevivePrice).Count));
        }

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => rules.GetReviveConfig(0, EGameFailReason.UserClosedGame));
        Assert.Equal("failReason", error.ParamName);
        // Clamping works only at the top of the ladder: a negative index is rejected.
        Assert.Throws<ArgumentOutOfRangeException>(() => rules.GetReviveConfig(-1, EGameFailReason.OutOfSpace));
    }

    /// <summary>
    /// The factor is the share of the price still to be paid, so 0.5 halves it and 1 means no
    /// discount. Exact float comparison holds because 0.5, 0.75 and 1 have exact binary forms.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1, 0.75f)]
    [InlineData(2, 1f)]
    [InlineData(40, 1f)]
    public void First_two_revives_are_discounted(int used, float factor) =>
        Assert.Equal(factor, new CTripleMatchConfig().GetReviveDiscount(used));

    /// <summary>
    /// The discount comes first and the cut to hundreds second: 900 at 0.75 is 675 and becomes 600,
    /// 1900 at 0.75 is 1425 and becomes 1400. A step of 199 at half price is 99.5, which cuts to
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(900, 0, 400)]
    [InlineData(900, 1, 600)]
    [InlineData(1900, 1, 1400)]
    [InlineData(900, 2, 900)]
    [InlineData(199, 0, 0)]
    [InlineData(130, 2, 100)]
    [InlineData(99, 5, 0)]
    public void A_revive_price_is_the_discounted_step_cut_to_whole_hundreds_and_free_under_a_hundred(int step, int lifetimeRevives, int expected)
    {
        var price = new OneStepRules(step).GetDiscountedRevivePrice(0, EGameFailReason.OutOfSpace, lifetimeRevives);

        // A price cut to zero must come back as the free entity, not as hard currency with a count
        // of zero, so the expected type changes with the row.
        Assert.Equal(expected == 0 ? CFreeValueEntity.CreateNew() : CConsumableValueEntity.HardCurrency(expected), price);
        Assert.Equal(lifetimeRevives switch { 0 => 50, 1 => 25, _ => 0 }, new CTripleMatchConfig().GetReviveDiscountPercentage(lifetimeRevives));
    }

    /// <summary>
    /// Gives both ladders one step of the same price with no bonuses, so index 0 returns exactly
    /// the price under test. The time bonus is overridden with zero and plays no part in the price
    /// test.
    /// </summary>
    private sealed class OneStepRules : CBaseCoreGameRules
    {
        public OneStepRules(int price)
        {
            AddOutOfSpaceReviveConfigInOrder(new CReviveConfig(CConsumableValueEntity.HardCurrency(price), []));
            AddOutOfTimeReviveConfigInOrder(new CReviveConfig(CConsumableValueEntity.HardCurrency(price), []));
        }

        public override CConsumableValueEntity GetLevelWinTimeBonus(long secondsLeft) => CConsumableValueEntity.HardCurrency(0);
    }

    [Fact]
    public void Triple_match_ladders_grant_their_bonuses_in_order()
    {
        var rules = new CTripleMatchConfig();
        Assert.Equal(
            new[] { "Id: ClearSlots", "Id: ExtraTimeSecs, Count: 15", "Id: SpawnItem, ItemId: Flash Count: 2", "Id: PlusOneSlot" },
            rules.GetReviveConfig(2, EGameFailReason.OutOfSpace).Bonuses.Select(b => b.ToString()));
        // Index 9 is past the end of the time ladder, so this reads the bonuses of its last step.
        // The texts come from ToString, which makes the wording of each bonus part of what is
        // checked.
        Assert.Equal(
            new[] { "Id: ExtraTimeSecs, Count: 30", "Id: SpawnItem, ItemId: Flash Count: 3", "Id: SpawnItem, ItemId: Clock Count: 3" },
            rules.GetReviveConfig(9, EGameFailReason.TimeRunOut).Bonuses.Select(b => b.ToString()));
        Assert.Equal(ETripleMatchItem.Flash, ((CSpawnItemTripleMathBonus)rules.GetReviveConfig(1, EGameFailReason.OutOfSpace).Bonuses[2]).ItemId);
    }

    [Fact]
    public void Goods_sort_steps_grant_one_bonus_each()
    {
        var rules = new CGoodsSortConfig();
        Assert.All(Enumerable.Range(0, 5), i =>
        {
            Assert.Equal("Id: ClearSlots", Assert.Single(rules.GetReviveConfig(i, EGameFailReason.OutOfSpace).Bonuses).ToString());
            Assert.Equal("Id: ExtraTimeSecs, Count: 30", Assert.Single(rules.GetReviveConfig(i, EGameFailReason.TimeRunOut).Bonuses).ToString());
        });
    }

    /// <summary>
    /// Each factory method accepts only ids of its own kind. Flash is refused by both, since it is
    /// neither a value bonus nor a consumable one, and the message names the kind that was asked
    /// for.
    /// </summary>
    [Theory]
    [InlineData(ETripleMatchBonus.ClearSlots, true, "Bonus ClearSlots is not value")]
    [InlineData(ETripleMatchBonus.ExtraTimeSecs, false, "Bonus ExtraTimeSecs is not consumable")]
    [InlineData(ETripleMatchBonus.Flash, false, "Bonus Flash is not consumable")]
    [InlineData(ETripleMatchBonus.Flash, true, "Bonus Flash is not value")]
    public void Bonuses_reject_ids_of_another_kind(ETripleMatchBonus id, bool asValue, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => asValue
            ? CTripleMatchBonusFactory.ValueBonus(id, 1)
            : (CBaseTripleMatchBonus)CTripleMatchBonusFactory.Consumable(id));
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void Item_tags_treat_every_ordinary_item_as_standard()
    {
        var items = new CTripleMatchItemConfigs();
        Assert.True(items.HaveTag(ETripleMatchItem.DiceWhite, ETripleMatchItemTag.Standard));
        Assert.False(items.HaveTag(ETripleMatchItem.DiceWhite, ETripleMatchItemTag.Special));
        Assert.True(items.HaveTag(ETripleMatchItem.Flash, ETripleMatchItemTag.Special | ETripleMatchItemTag.Consumable));
        // Standard belongs to ordinary items only: Flash carries Special and Consumable and must
        // not count as Standard as well.
        Assert.False(items.HaveTag(ETripleMatchItem.Flash, ETripleMatchItemTag.Standard));
        Assert.Equal(new[] { ETripleMatchItem.CoreBattlePassItem, ETripleMatchItem.InfinityEventFashionShow, ETripleMatchItem.InfinityEventItalianCoffee },
            items.GetSpecialPickableItems());
    }

    /// <summary>
    /// Ids are plain integers cast to the enumeration, which C# does not check, so an unnamed
    /// number such as 100002 can be passed and comes out as Standard. The type does not follow from
    /// the size of the number: 100001 is Special while 100010 is Standard.
    /// </summary>
    [Theory]
    [InlineData(100000, EGoodsSortItemType.Special)]
    [InlineData(100001, EGoodsSortItemType.Special)]
    [InlineData(100002, EGoodsSortItemType.Standard)]
    [InlineData(100010, EGoodsSortItemType.Standard)]
    [InlineData(100011, EGoodsSortItemType.Standard)]
    [InlineData(200001, EGoodsSortItemType.Special)]
    [InlineData(200003, EGoodsSortItemType.Special)]
    [InlineData(5, EGoodsSortItemType.Standard)]
    public void Goods_sort_item_types(int id, EGoodsSortItemType expected) =>
        Assert.Equal(expected, new CGoodsSortItemTypeProvider().GetItemType((EGoodsSortItemId)id));

    [Fact]
    public void Difficulty_multipliers_and_local_bundles()
    {
        var multipliers = new CLevelDifficultyMultiplierConfig();
        Assert.Equal(new[] { 1f, 1f, 2f, 5f }, new[] { ELevelDifficulty.None, ELevelDifficulty.Normal, ELevelDifficulty.Hard, ELevelDifficulty.ExtraHard }.Select(multipliers.GetMultiplier));
        var bundles = new CLocalBundlesConfig();
        // Adding or removing an item allowed in the first levels changes these counts, so they
        // must be updated together with the lists.
        Assert.Equal((21, 81), (bundles.TripleMatchItemsAllowedInFirstLevels.Count, bundles.GoodsSortItemsAllowedInFirstLevels.Count));
        Assert.True(bundles.IsItemInLocalBundles(ETripleMatchItem.BasketballBallOrange));
        Assert.False(bundles.IsItemInLocalBundles(EGoodsSortItemVisualId.BoxOfMilkBrown));
    }
}
