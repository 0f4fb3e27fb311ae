/*
 * Pins what value entities expose to other code: their id, the text reported to analytics, their
 * equality and their printed form. Entities are made through the static factory methods of each
 * kind and then read mostly through IValueEntity or as records. The expected texts are exact, so
 * renaming an enum member or changing a unit shows up as a failing case.
 */
using ServerData.ValueEntities;

namespace ServerData.Tests.Design;

public sealed class ValueEntityTests
{
    /// <summary>
    /// Durations are given in seconds but reported in milliseconds, so 3600 becomes "3600000". Most
    /// icon and id kinds report the enum member's name, with two cases worth knowing:
    /// InGameBoosterMagicWand is reported as "InGameBoosterFreezeTime", so the reported name can
    /// differ from the one used in code, and avatar number 14, having no named member, is reported
    /// as the bare number. Advertisements put a prefix before the placement.
    /// </summary>
    public static TheoryData<IValueEntity, EValueEntity, string> AnalyticsCases => new()
    {
        { CConsumableValueEntity.HardCurrency(25), EValueEntity.HardCurrency, "25" },
        { CConsumableValueEntity.Live(0), EValueEntity.Live, "0" },
        { CExpirableValueEntity.InfinityLives.FromSeconds(3600), EValueEntity.InfinityLives, "3600000" },
        { CExpirableValueEntity.RewardsMultiplier(2).FromSeconds(900), EValueEntity.RewardsMultiplier, "900000" },
        { CAvatarValueEntity.CreateNew(EAvatarIcon.Icon3), EValueEntity.Avatar, "Icon3" },
        { CFrameValueEntity.CreateNew(EFrameIcon.Frame2), EValueEntity.Frame, "Frame2" },
        { CBadgeValueEntity.CreateNew(EBadge.Badge1), EValueEntity.Badge, "Badge1" },
        { CTagValueEntity.NoAds, EValueEntity.NoAds, "NoAds" },
        { CStaticOfferValueEntity.CreateNew(EStaticOfferId.CrateSmall), EValueEntity.StaticOffer, "CrateSmall" },
        { CStaticOfferValueEntity.CreateNew(EStaticOfferId.InGameBoosterMagicWand), EValueEntity.StaticOffer, "InGameBoosterFreezeTime" },
        { CFreeValueEntity.CreateNew(), EValueEntity.Free, "Free" },
        { CAdvertisementValueEntity.CreateNew(EAdPlacement.LifeForAd), EValueEntity.Advertisement, "Advertisement_LifeForAd" },
        { CRealMoneyValueEntity.CreateNew(EInAppPrice.Usd5), EValueEntity.RealMoney, "Usd5" },
        { CAvatarValueEntity.CreateNew((EAvatarIcon)14), EValueEntity.Avatar, "14" },
    };

    [Theory]
    [MemberData(nameof(AnalyticsCases))]
    public void Each_kind_reports_its_id_and_analytics_text(IValueEntity entity, EValueEntity id, string analytics)
    {
        Assert.Equal(id, entity.Id);
        Assert.Equal(analytics, entity.GetValueForAnalytics());
    }

    [Fact]
    public void Rewards_multiplier_handle_makes_a_multiplier_record()
    {
        // IsType demands the exact class, so a plain expirable entity with the right id would not
        // do; it would have no multiplier to read.
        var record = Assert.IsType<CRewardsMultiplierValueEntity>(CExpirableValueEntity.RewardsMultiplier(2).FromSeconds(900));
        Assert.Equal((EValueEntity.RewardsMultiplier, 900_000L, 2f), (record.Id, record.DurationInMs, record.Multiplier));
    }

    [Fact]
    public void Static_offer_carries_its_guid_by_number()
    {
        // The guid is the prefix StaticOffer_ followed by the enum's number, not its name:
        // CrateStandard gives 3. Renumbering a member therefore changes the guid.
        var offer = CStaticOfferValueEntity.CreateNew(EStaticOfferId.CrateStandard);
        Assert.Equal("StaticOffer_3", offer.OfferId.OfferId);
        Assert.Equal("StaticOffer_102004", new SStaticOfferId(EStaticOfferId.InGameBoosterMagicWand).OfferId);
    }

    [Fact]
    public void Records_compare_by_value_and_print_their_readable_forms()
    {
        // The named factory and the general one must give equal records although they are separate
        // objects.
        Assert.Equal(CConsumableValueEntity.HardCurrency(900), CConsumableValueEntity.CreateNew(EValueEntity.HardCurrency, 900));
        // Both sides share the id and the one-second duration, yet records of different classes
        // are unequal. The explicit type argument lets the two classes be compared at all.
        Assert.NotEqual<IValueEntity>(CExpirableValueEntity.FromSeconds(EValueEntity.RewardsMultiplier, 1),
            CRewardsMultiplierValueEntity.FromSeconds(EValueEntity.RewardsMultiplier, 1, 1f));
        // In these forms the entity's own value comes first and the id last.
        Assert.Equal("Count: 25, Id: HardCurrency", CConsumableValueEntity.HardCurrency(25).ToString());
        Assert.Equal("Icon: Icon3, Id: Avatar", CAvatarValueEntity.CreateNew(EAvatarIcon.Icon3).ToString());
        Assert.Equal("Icon: Frame1, Id: Frame", CFrameValueEntity.CreateNew(EFrameIcon.Frame1).ToString());
        Assert.Equal("BadgeId: Badge2, Id: Badge", CBadgeValueEntity.CreateNew(EBadge.Badge2).ToString());
        Assert.Equal(EValueEntity.StarMultiplierPreBooster, CConsumableValueEntity.StarMultiplier(1).Id);
    }
}
