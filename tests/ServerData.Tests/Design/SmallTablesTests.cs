/*
 * Pins the contents and lookup rules of small static configuration tables: avatars, frames,
 * badges, win-streak tiers, drop ranges, lives, endpoints, team limits and the season day. Each
 * test builds the table it needs and shares nothing with the others. The inputs sit mostly on the
 * edges of ranges, so a changed threshold, a missing row or a different fallback makes a case
 * fail.
 */
using ServerData.Configs.Cosmetics;
using ServerData.Configs.Drops;
using ServerData.Configs.General;
using ServerData.Configs.WinStreak;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine.Tcp;

namespace ServerData.Tests.Design;

public sealed class SmallTablesTests
{
    /// <summary>
    /// The counts show steps and a ceiling: 14 avatars at level 11, 18 from level 12, and still 18
    /// at level 1000. The whole table has 19 entries, and the one left out is the reward-only
    /// avatar, which no level unlocks.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(11, 14)]
    [InlineData(12, 18)]
    [InlineData(1000, 18)]
    public void Avatars_unlock_by_level_and_never_the_reward_only_one(int level, int expectedCount)
    {
        // The predicate accepts everything, so an absent avatar is the table's doing and not the
        // caller's filter.
        var avatars = new CStaticAvatarConfigs().GetAllConfigsUpToLevel(level, _ => true).Select(c => c.Icon).ToList();
        Assert.Equal(expectedCount, avatars.Count);
        Assert.DoesNotContain(EAvatarIcon.RacingEventVictory, avatars);
        // At level 0 the list is empty and indexing it would throw. The smallest other count is
        // 14, so index 13 is still within range.
        if (expectedCount > 0)
        {
            Assert.Equal(EAvatarIcon.Facebook, avatars[0]);
            Assert.Equal(EAvatarIcon.Icon13, avatars[13]);
        }
    }

    [Fact]
    public void Frames_and_badges_by_level_and_lookup()
    {
        var frames = new CStaticFrameConfigs();
        Assert.Empty(frames.GetAllConfigsUpToLevel(0));
        // Level 1 already opens the frames numbered 1 to 10, and the comparison also fixes their
        // order.
        Assert.Equal(Enumerable.Range(1, 10).Select(i => (EFrameIcon)i), frames.GetAllConfigsUpToLevel(1).Select(f => f.FrameId));
        // Frame12 is tied to a reward rather than a level, while Frame13 is a valid enum member
        // without a table row, so looking it up throws.
        Assert.IsType<CRewardUnlockRequirement>(frames.GetFrameConfig(EFrameIcon.Frame12).UnlockRequirement);
        Assert.Throws<KeyNotFoundException>(() => frames.GetFrameConfig(EFrameIcon.Frame13));
        var badges = new CStaticBadgeConfigs();
        // The badge table is empty, hence even Badge1 cannot be found.
        Assert.Empty(badges.GetAllConfigs());
        Assert.Throws<KeyNotFoundException>(() => badges.GetAvatarConfig(EBadge.Badge1));
        Assert.Equal(19, new CStaticAvatarConfigs().GetAllConfigs().Count());
    }

    [Fact]
    public void Win_streak_tiers_and_their_items()
    {
        var config = new CWinStreakConfig();
        Assert.Equal(3, config.WinStreakTierCount);
        // The rewards are compared by value with freshly made bonuses. Tiers count from 1, so
        // asking for tier 0 is out of range.
        Assert.Equal([CWinStreakBonus.CreateFlash(3), CWinStreakBonus.CreateClocks(3)], config.GetTier(3).Rewards);
        Assert.Throws<ArgumentOutOfRangeException>(() => config.GetTier(0));
        var all = config.GetAllBonuses();
        // Two bonuses per tier, flattened in tier order, with the item count equal to the tier
        // number.
        Assert.Equal(new[] { 1, 1, 2, 2, 3, 3 }, all.Select(b => b.ItemsCount));
        // Enumerates the result twice, so a sequence that could be read only once or that changed
        // between reads would fail.
        Assert.Equal(all.ToList(), all.ToList());
        Assert.Equal((ETripleMatchItem.Flash, ETripleMatchItem.None), (config.ConvertBoostToTripleMatchItem(EWinStreakBoost.Flash), config.ConvertBoostToTripleMatchItem(EWinStreakBoost.None)));
        Assert.Equal((EGoodsSortItemId.Clock, EGoodsSortItemId.None), (config.ConvertBoostToGoodsSortItem(EWinStreakBoost.Clock), config.ConvertBoostToGoodsSortItem(EWinStreakBoost.None)));
    }

    /// <summary>
    /// MaxTier is an exclusive bound: tier 4 still belongs to the row ending at 5, while tier 5
    /// moves on to the row ending at 10. From 25 upwards no row lies above the tier, and the last
    /// row is used instead of failing.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(4, 5)]
    [InlineData(5, 10)]
    [InlineData(9, 10)]
    [InlineData(24, 25)]
    [InlineData(25, 25)]
    [InlineData(100, 25)]
    public void Battle_pass_drops_pick_the_first_row_above_the_tier(int tier, int maxTier) =>
        Assert.Equal(maxTier, new CCoreBattlePassDropConfig().GetDropRange(tier).MaxTier);

    [Fact]
    public void Infinity_drops_per_event()
    {
        var drops = new CInfinityItemsDropsConfigs();
        // Rows are looked up per event first and then by tier, with the same exclusive bound (2
        // gives 3, 7 gives 8). A tier past the end, such as 50, falls back to the event's last
        // row, but an event without a table throws.
        Assert.Equal(3, drops.GetDropRange(EInfinityEventId.FashionShow, 2).MaxTier);
        Assert.Equal(8, drops.GetDropRange(EInfinityEventId.ItalianCoffee, 7).MaxTier);
        Assert.Equal(8, drops.GetDropRange(EInfinityEventId.ItalianCoffee, 50).MaxTier);
        Assert.Equal((2L, 6L), (drops.GetDropRange(EInfinityEventId.ItalianCoffee, 0).ItemsCount.Min, drops.GetDropRange(EInfinityEventId.ItalianCoffee, 0).ItemsCount.Max));
        Assert.Throws<KeyNotFoundException>(() => drops.GetDropRange(EInfinityEventId.None, 1));
    }

    [Fact]
    public void General_tables()
    {
        var lives = new CUserLivesConfig();
        Assert.Equal((5, 8), (lives.GetMaxLives(false), lives.GetMaxLives(true)));
        // 1800 seconds is half an hour per life; the delay between life requests further down is
        // in milliseconds, where 14,400,000 makes four hours.
        Assert.Equal(1800, CUserLivesConfig.TimeToAutoRefillOneLiveInSecs);
        var hidden = new CHiddenFeaturesConfig();
        // Enum.GetValues returns members ordered by their numeric value, so adding or renumbering
        // a feature type shifts or lengthens this list.
        Assert.Equal(new[] { 0, 5, 10, 10 }, Enum.GetValues<EHiddenFeatureType>().Select(hidden.GetRevealLevel));
        var weights = new CEntityAnalyticsWeight();
        Assert.Equal((1000, 0, 0), (weights.GetWeight(EValueEntity.Magnet), weights.GetWeight(EValueEntity.MagicWand), weights.GetWeight(EValueEntity.StarMultiplierPreBooster)));
        var endPoints = new CClientEndPoints();
        Assert.Equal(new[] { 1420, 1410, 1400 }, new[] { EServerType.Develop, EServerType.Approval, EServerType.Master }.Select(t => endPoints.GetEndPointConfig(t).Port));
        Assert.Throws<KeyNotFoundException>(() => endPoints.GetEndPointConfig(EServerType.None));
        Assert.Equal(CConsumableValueEntity.HardCurrency(100), CTeamConfig.CreationPrice);
        Assert.Equal(14_400_000, CTeamConfig.MinDelayBetweenLiveRequestsInMs);
        Assert.Contains('\\', CTeamConfig.CharactersBannedForNameAndDesc);
        Assert.Equal((3, 15), (CTeamConfig.TeamNameLengthConstrains.Min, CTeamConfig.TeamNameLengthConstrains.Max));
    }

    /// <summary>
    /// The day begins at 08:00 UTC: one minute earlier still counts as the previous date. The July
    /// case uses the same hour, so the boundary does not move with daylight saving time, and it
    /// also crosses a month end.
    /// </summary>
    [Theory]
    [InlineData("2024-03-10T07:59:00Z", "2024-03-09")]
    [InlineData("2024-03-10T08:00:00Z", "2024-03-10")]
    [InlineData("2024-07-01T07:59:59Z", "2024-06-30")]
    public void Season_days_change_at_eight_in_universal_time(string utc, string date) =>
        Assert.Equal(DateOnly.Parse(date, System.Globalization.CultureInfo.InvariantCulture),
            CTimeZoneOffset.ToSeasonDate(DateTimeOffset.Parse(utc, System.Globalization.CultureInfo.InvariantCulture).ToUnixTimeMilliseconds()));
}
