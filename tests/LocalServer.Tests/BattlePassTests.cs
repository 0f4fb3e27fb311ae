/*
 * Plays three reward features through a real session against a fresh server and checks when a
 * claim is paid and when it is refused. A refused claim still comes back in its normal response
 * type, so the pass and wheel tests look at ErrorMessage: null means paid. The infinity event is
 * judged by the claimed index in its answer. Each test is one ordered story in which later claims
 * depend on the levels won, tiers bought or spins made before them.
 */
using Selk.LocalServer.Tests.Support;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Tests;

/// <summary>The battle pass, the infinity event and the lucky wheel, each reward paid once.</summary>
public class BattlePassTests
{
    /// <summary>
    /// Reads a balance from the block a response carries, so it works only where that block lists
    /// the consumable asked for; Single throws otherwise.
    /// </summary>
    private static int Count(CModifiedUserDataDto block, EValueEntity id) =>
        block.Entities!.OfType<CConsumableOwnedValueEntityDto>().Single(e => e.Id == id).Count;

    [Fact]
    public async Task Pass_tokens_come_with_won_levels_tiers_pay_once_and_a_tier_can_be_bought()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        Assert.Null(player.Connect.User!.CoreBattlePass!.PassData);
        // Keeps the first season block that a claim delivers, whichever of the ten wins brings it;
        // before them the player has no pass data.
        CCoreBattlePassDto? season = null;
        for (var level = 1; level < 11; level++)
        {
            var claim = await player.WinLevelAsync();
            season ??= claim.NewCoreBattlePass;
        }

        Assert.Equal(30, season!.PassData!.FreeRewards!.Length);
        Assert.Equal(EStaticOfferId.CoreBattlePassPremium, season.PassData.PremiumOfferId);

        var results = new List<bool>();
        // The sequence expects: tier 0 paid, tier 0 again refused, tier 1 paid, tier 2 refused
        // until it is unlocked below, and the premium reward of tier 0 refused because premium is
        // not yet owned.
        foreach (var (index, premium) in new[] { (0, false), (0, false), (1, false), (2, false), (0, true) })
        {
            var block = (await player.SendAsync<CClaimCoreBattlePassRewardResponse>(new CClaimCoreBattlePassRewardRequest(index, premium))).ModifiedData!;
            results.Add(block.ErrorMessage is null);
        }

        Assert.Equal([true, false, true, false, false], results);
        // Buying a tier brings the token count to 20, after which the claim for tier 2 that was
        // just refused goes through.
        var unlocked = (await player.SendAsync<CUnlockCoreBattlePassTierResponse>(new CUnlockCoreBattlePassTierRequest())).ModifiedData!;
        Assert.Equal(20, Count(unlocked, EValueEntity.CoreBattlePassToken));
        Assert.Null((await player.SendAsync<CClaimCoreBattlePassRewardResponse>(new CClaimCoreBattlePassRewardRequest(2, false))).ModifiedData!.ErrorMessage);

        // Claiming this offer turns premium on, so the same premium claim of tier 0 that failed
        // earlier now succeeds.
        await player.SendAsync<CClaimOfferResponse>(new CClaimOfferRequest(EStoreId.Android, "StaticOffer_100000", 0, EEntityModificationSource.None));
        Assert.Null((await player.SendAsync<CClaimCoreBattlePassRewardResponse>(new CClaimCoreBattlePassRewardRequest(0, true))).ModifiedData!.ErrorMessage);
        var pass = (await player.ReconnectAsync()).Connect.User!.CoreBattlePass!.PassData!;
        Assert.True(pass.PremiumEnabled);
        // Tiers 0 to 2 were claimed and tier 3 was not, as read back after a reconnect.
        Assert.Equal([true, true, true, false], pass.FreeRewards!.Take(4).Select(r => r.IsClaimed));
    }

    [Fact]
    public async Task A_spin_pays_its_pre_generated_result_and_the_final_reward_waits_for_every_spin()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        var wheel = Assert.Single(player.Connect.User!.LuckyWheels!.Wheels!);
        // The results must be fixed when the wheel is made: if a reconnect drew them anew, the
        // indexes would differ.
        player = await player.ReconnectAsync();
        var again = Assert.Single(player.Connect.User!.LuckyWheels!.Wheels!);
        Assert.Equal(wheel.Spins!.Select(s => s.RewardIndex), again.Spins!.Select(s => s.RewardIndex));

        // The final reward is refused while spins are left, and the refusal must not use it up,
        // since it is claimed with success after the last spin.
        Assert.NotNull((await player.SendAsync<CClaimFinalLuckyWheelResponse>(new CClaimFinalLuckyWheelRequest(ELuckyWheelType.Type1))).ModifiedUserData!.ErrorMessage);
        for (var i = 0; i < wheel.Spins!.Length; i++)
        {
            var block = (await player.SendAsync<CLuckyWheelSpinResponse>(new CLuckyWheelSpinRequest(ELuckyWheelType.Type1))).ModifiedUserData!;
            // Spin i has to pay the reward that the first connect answer already named for it,
            // with the same id and count.
            var expected = (CConsumableValueEntityDto)wheel.Spins[i].Rewards![wheel.Spins[i].RewardIndex];
            Assert.Contains(block.EntityModifications!, m => m.Entity is CConsumableValueEntityDto e && e.Id == expected.Id && e.Count == expected.Count);
        }

        // All spins are used, so one more is refused; the final reward then pays once and its
        // second claim is refused.
        Assert.NotNull((await player.SendAsync<CLuckyWheelSpinResponse>(new CLuckyWheelSpinRequest(ELuckyWheelType.Type1))).ModifiedUserData!.ErrorMessage);
        Assert.Null((await player.SendAsync<CClaimFinalLuckyWheelResponse>(new CClaimFinalLuckyWheelRequest(ELuckyWheelType.Type1))).ModifiedUserData!.ErrorMessage);
        Assert.NotNull((await player.SendAsync<CClaimFinalLuckyWheelResponse>(new CClaimFinalLuckyWheelRequest(ELuckyWheelType.Type1))).ModifiedUserData!.ErrorMessage);
    }

    [Fact]
    public async Task Infinity_tiers_are_claimed_in_order_by_the_servers_token_count()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        await player.ReachLevelAsync(13);
        // The request claims 999 tokens, yet the answer stays at -1, meaning no tier claimed: the
        // number sent by the client does not count.
        var early = await player.SendAsync<CClaimInfinityEventResponse>(new CClaimInfinityEventRequest(0, 999));
        Assert.Equal(-1, early.NewClaimedIndex);

        await player.ReachLevelAsync(17);
        // The reverse case: at level 17 the client reports 0 tokens and tier 0 is still granted.
        // Claiming it again, or jumping to tier 2 past tier 1, leaves the index at 0.
        Assert.Equal(0, (await player.SendAsync<CClaimInfinityEventResponse>(new CClaimInfinityEventRequest(0, 0))).NewClaimedIndex);
        Assert.Equal(0, (await player.SendAsync<CClaimInfinityEventResponse>(new CClaimInfinityEventRequest(0, 0))).NewClaimedIndex);
        Assert.Equal(0, (await player.SendAsync<CClaimInfinityEventResponse>(new CClaimInfinityEventRequest(2, 999))).NewClaimedIndex);
        Assert.Equal(0, (await player.ReconnectAsync()).Connect.User!.InfinityEvent!.ClaimedIndex);
    }
}
