/*
 * Checks how a user's core battle pass derives its tier and remaining token count, and how bus
 * signals change its claims, premium flags and season. Each test builds a season DTO, syncs it
 * into a user made by the harness, then either sets the owned token count or sends signals through
 * the harness bus and reads the pass back. The pass takes its tokens from the user's owned
 * entities, so tests steer the tier by writing that count directly. Subscriptions are added after
 * the first sync, so the recorded signals belong to the later step under test.
 */
using Application.Signals;
using Application.User;
using Application.Time;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Game.Tests.User.BattlePass;

public sealed class BattlePassTests
{
    /// <summary>
    /// Rewards count up from the given start, so Row(3, 1000) gives 1000, 1001 and 1002 and no two
    /// items in a row are alike.
    /// </summary>
    private static CBattlePassItemDto[] Row(int count, int reward) =>
        [.. Enumerable.Range(0, count).Select(i => new CBattlePassItemDto { Reward = new CConsumableValueEntityDto(EValueEntity.HardCurrency, reward + i) })];

    /// <summary>
    /// Free and premium rows share one length, while the extra row has its own. The prices of 10,
    /// 50 and 90 differ on purpose for the arithmetic below: a total built from the wrong price
    /// gives another number. The purchase time of 77 is a marker that a later activation must
    /// overwrite.
    /// </summary>
    private static CCoreBattlePassDto Season(int seasonId, int free = 20, int extra = 3) => new()
    {
        SeasonId = seasonId,
        LastExtraPremiumPassPurchaseTime = 77,
        PassData = new CClientBattlePassDataDto
        {
            FreeRewards = Row(free, 10), PremiumRewards = Row(free, 100), ExtraRewards = Row(extra, 1000),
            TokensRequiredForOneTier = new CConsumableValueEntityDto(EValueEntity.CoreBattlePassToken, 10),
            ExtraRewardPrice = new CConsumableValueEntityDto(EValueEntity.CoreBattlePassToken, 50),
            UnlockTierPrice = new CConsumableValueEntityDto(EValueEntity.HardCurrency, 90),
            PremiumOfferId = EStaticOfferId.EpisodeCompleteTiny, ExtraPremiumOfferId = EStaticOfferId.EpisodeCompleteSmall,
            EndTimestampInMs = 1_719_000_000_000,
        },
    };

    private static (UserHarness Harness, CUser User) Build(CCoreBattlePassDto season)
    {
        var harness = new UserHarness();
        var user = harness.Build();
        // Syncing after the user is built puts this season in place of whatever the harness user
        // started with.
        user.CoreBattlePass.InitialSync(season);
        return (harness, user);
    }

    /// <summary>
    /// A tier costs 10 tokens and counting starts at 1, so 9 tokens still give tier 1, 10 give tier
    /// 2 and 25 give 1 + 25 / 10 = 3. The remaining count starts from 23 items (20 free and 3
    /// extra) at 10 each, hence 230 less the tokens owned.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(25, 3)]
    public void The_tier_comes_from_the_owned_tokens(int tokens, int tier)
    {
        var (_, user) = Build(Season(1));
        user.OwnedValueEntities.GetConsumable(EValueEntity.CoreBattlePassToken).Count.LocalValue = tokens;
        Assert.Equal(tier, user.CoreBattlePass.GetCurrentTier());
        Assert.Equal(230 - tokens, user.CoreBattlePass.GetPossibleRemainingItemsCount());
    }

    [Fact]
    public void The_maximum_counts_the_extra_row_at_its_own_price_while_the_remaining_count_uses_the_tier_price()
    {
        var (_, user) = Build(Season(1));
        // The first tier needs no tokens, so the maximum is 19 * 10 for the free row plus 3 * 50
        // for the extra row, which is 340.
        Assert.Equal(340, user.CoreBattlePass.Data!.GetMaximumPossibleTokens());
        // 300 tokens lie below the maximum of 340 but above the 230 used for the remaining count,
        // so the result stops at 0 instead of reaching -70.
        user.OwnedValueEntities.GetConsumable(EValueEntity.CoreBattlePassToken).Count.LocalValue = 300;
        Assert.Equal(0, user.CoreBattlePass.GetPossibleRemainingItemsCount());
    }

    [Fact]
    public void Tiers_and_claims_follow_a_season_change_brought_by_a_claim_level_answer()
    {
        var (harness, user) = Build(Season(1));
        var tokens = user.OwnedValueEntities.GetConsumable(EValueEntity.CoreBattlePassToken).Count;
        tokens.LocalValue = 35;
        // The three claims use different indexes (2, 3 and 1), so a claim landing in the wrong row
        // would show up in the flags read below.
        harness.Bus.Send(new CBattlePassClaimedRewardSignal(CConsumableValueEntity.VisualCurrency(10), false, 2));
        harness.Bus.Send(new CBattlePassClaimedRewardSignal(CConsumableValueEntity.VisualCurrency(100), true, 3));
        harness.Bus.Send(new CBattlePassExtraRewardClaimedSignal(CConsumableValueEntity.VisualCurrency(1000), 1));
        var first = user.CoreBattlePass.Data!;
        Assert.Equal(4, user.CoreBattlePass.GetCurrentTier());
        Assert.Equal((true, true, true), (first.FreeRewards[2].IsClaimed.LocalValue, first.PremiumRewards[3].IsClaimed.LocalValue, first.ExtraRewards[1].IsClaimed.LocalValue));

        // A level answer that carries no battle pass must leave the very same data object in
        // place, which is why identity is compared rather than content.
        harness.Bus.Send(new CServerHitsProcessedSignal([new CClaimLevelResponse { NewLevel = 43 }]));
        Assert.Same(first, user.CoreBattlePass.Data);

        var synced = new List<string>();
        harness.Bus.Subscribe<CBattlePassSyncedSignal>(_ => synced.Add("synced"));
        harness.Bus.Subscribe<CBattlePassHasDataSignal>(_ => synced.Add("data"));
        var season = Season(2, free: 10, extra: 0);
        // Two answers in one batch both bring a season. The first one, season 2, is the one that
        // stays, and a single pair of signals is expected for the whole batch.
        harness.Bus.Send(new CServerHitsProcessedSignal([
            new CClaimLevelResponse { NewLevel = 43, NewCoreBattlePass = season },
            new CClaimLevelResponse { NewLevel = 44, NewCoreBattlePass = Season(3) },
        ]));
        // The test empties the tokens itself, since tier and remaining count are read from this
        // entity and 35 would still give tier 4.
        tokens.LocalValue = 0;

        var second = user.CoreBattlePass.Data!;
        Assert.Equal(2, user.CoreBattlePass.SeasonId);
        Assert.Equal(["synced", "data"], synced);
        Assert.Equal(10, second.RewardsCount);
        // Index 2 was claimed in the first season, so a false here shows that claims do not carry
        // over.
        Assert.False(second.FreeRewards[2].IsClaimed.LocalValue);
        Assert.Equal(1, user.CoreBattlePass.GetCurrentTier());
        // Ten free items and no extra row at 10 tokens each give 100 with nothing owned.
        Assert.Equal(100, user.CoreBattlePass.GetPossibleRemainingItemsCount());
    }

    [Fact]
    public void Premium_activations_and_a_season_without_data()
    {
        var (harness, user) = Build(Season(5));
        var data = user.CoreBattlePass.Data!;
        Assert.True(data.IsPassOffer(new SStaticOfferId(EStaticOfferId.EpisodeCompleteSmall).OfferId));
        Assert.False(data.IsPassOffer(null));

        // The clock is moved before the signal because the activation stamps the purchase time
        // from it. Activating extra premium also turns on ordinary premium.
        harness.Time.Now = 1_718_500_000_000;
        harness.Bus.Send(new CBattlePassExtraPremiumActivatedSignal());
        Assert.Equal((true, true, 1_718_500_000_000L), (data.PremiumEnabled, data.ExtraPremiumEnabled, user.CoreBattlePass.LastExtraPremiumPassPurchaseTime));

        var synced = new List<string>();
        harness.Bus.Subscribe<CBattlePassSyncedSignal>(_ => synced.Add("synced"));
        harness.Bus.Subscribe<CBattlePassHasDataSignal>(_ => synced.Add("data"));
        // A DTO without pass data removes the pass: the synced signal still goes out, the data
        // signal does not, and the season id stays at 5 rather than becoming 9.
        user.CoreBattlePass.InitialSync(new CCoreBattlePassDto { SeasonId = 9 });
        Assert.Equal(["synced"], synced);
        Assert.Equal((false, 5, 0), (user.CoreBattlePass.PassExists, user.CoreBattlePass.SeasonId, user.CoreBattlePass.GetCurrentTier()));

        // Without a pass a late claim is ignored rather than crashing the signal's sender.
        harness.Bus.Send(new CBattlePassClaimedRewardSignal(CConsumableValueEntity.VisualCurrency(10), false, 0));
        // There is nothing to assert here; the test passes when neither send throws.
        harness.Bus.Send(new CBattlePassPremiumActivatedSignal());
    }

    [Fact]
    public void A_claim_outside_its_row_changes_nothing()
    {
        // With two free items the valid indexes are 0 and 1, so index 2 is the first one past the
        // end, and -1 covers the lower side on the extra row.
        var (harness, user) = Build(Season(1, free: 2, extra: 1));
        harness.Bus.Send(new CBattlePassClaimedRewardSignal(CConsumableValueEntity.VisualCurrency(10), false, 2));
        harness.Bus.Send(new CBattlePassExtraRewardClaimedSignal(CConsumableValueEntity.VisualCurrency(10), -1));
        Assert.All(user.CoreBattlePass.Data!.FreeRewards.Concat(user.CoreBattlePass.Data.ExtraRewards), i => Assert.False(i.IsClaimed.LocalValue));
    }
}
