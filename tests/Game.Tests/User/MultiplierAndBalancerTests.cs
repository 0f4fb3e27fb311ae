/*
 * Checks two parts of the user model that react to play: timed reward multipliers, and the score
 * that balances level difficulty. The multiplier tests add multipliers through the bus or directly
 * on the owned entity, then ask for the best one at chosen times. The balancer tests start from a
 * fixture with a set level and score, send wins, losses and revives, and read the score and the
 * results sequence from the active level. Times are in milliseconds and are passed in as
 * arguments, so the clock need not move.
 */
using Application.Signals;
using Application.User;
using ServerData.Configs.CoreGame;
using ServerData.ValueEntities;
using TripleMatchLost = Application.Signals.TripleMatch.CGameModeLostSignal;
using TripleMatchSuccess = Application.Signals.TripleMatch.CGameModeSuccessSignal;

namespace Game.Tests.User;

public sealed class MultiplierAndBalancerTests
{
    private const long Minute = 60_000;

    [Fact]
    public void The_highest_running_multiplier_competes_with_the_difficulty_and_a_tie_goes_to_the_difficulty()
    {
        var harness = new UserHarness();
        var user = harness.Build();
        var inventory = user.OwnedValueEntities;
        var t = harness.Time.Now + 120 * Minute;
        var owned = inventory.GetOwnedEntity<CRewardsMultiplierOwnedValueEntity>(EValueEntity.RewardsMultiplier);

        // With nothing running the difficulty supplies the result, at 1 for a level without
        // special difficulty.
        Assert.Equal(new SMultiplier(EMultiplierType.Difficulty, 1f), inventory.GetHighestMultiplier(t, ELevelDifficulty.None));
        Assert.Null(owned.GetExpirationTimeInMs(t));

        var now = harness.Time.Now;
        harness.Bus.Send(new CEntitiesGainedSignal([CRewardsMultiplierValueEntity.FromMilliseconds(EValueEntity.RewardsMultiplier, 60 * Minute, 2f)], now));
        // 2.005 is close enough to 2 to count as the same multiplier, so its 60 minutes are added
        // to the first 60 and the shared end is 120 minutes from now. The 3 keeps an entry of its
        // own that ends after 110.
        harness.Bus.Send(new CEntitiesGainedSignal([CRewardsMultiplierValueEntity.FromMilliseconds(EValueEntity.RewardsMultiplier, 60 * Minute, 2.005f)], now));
        harness.Bus.Send(new CEntitiesGainedSignal([CRewardsMultiplierValueEntity.FromMilliseconds(EValueEntity.RewardsMultiplier, 110 * Minute, 3f)], now));
        var end = now + 120 * Minute;

        Assert.Equal(2, owned.Multipliers.Count);
        // Twenty minutes before the end both entries run and 3 wins; five minutes before it the 3
        // has run out and 2 is left.
        Assert.Equal(new SMultiplier(EMultiplierType.Expirable, 3f, end - 10 * Minute), inventory.GetHighestMultiplier(end - 20 * Minute, ELevelDifficulty.None));
        Assert.Equal(new SMultiplier(EMultiplierType.Expirable, 2f, end), inventory.GetHighestMultiplier(end - 5 * Minute, ELevelDifficulty.None));
        var difficulty = new CLevelDifficultyMultiplierConfig().GetMultiplier(ELevelDifficulty.ExtraHard);
        Assert.Equal(Math.Max(difficulty, 2f), inventory.GetRewardsMultiplier(end - 5 * Minute, ELevelDifficulty.ExtraHard));

        var handler = new CRewardMultiplierHandler(harness.Provider, harness.Time);
        Assert.Equal(1, handler.GetCurrentMultiplier());
        // While a level is active the calculation does not replace the current value, which stays
        // 1. After Clear the same call stores and returns 3.
        handler.CalculateMultiplier(end - 20 * Minute, ELevelDifficulty.None);
        Assert.Equal(1, handler.GetCurrentMultiplier());
        user.ActiveLevel.Clear();
        Assert.Equal(3, handler.CalculateMultiplier(end - 20 * Minute, ELevelDifficulty.None));
        Assert.Equal(3, handler.GetCurrentMultiplier());
    }

    [Fact]
    public void A_multiplier_claimed_after_the_old_one_ran_out_starts_from_the_claim_and_the_server_side_moves_alone()
    {
        var owned = new CRewardsMultiplierOwnedValueEntity();
        owned.Modify(CRewardsMultiplierValueEntity.FromMilliseconds(EValueEntity.RewardsMultiplier, 60 * Minute, 2f), 0);
        // The first entry ended at minute 60, so the new hour counts from the claim at minute 65
        // and ends at 125, not at 120.
        owned.Modify(CRewardsMultiplierValueEntity.FromMilliseconds(EValueEntity.RewardsMultiplier, 60 * Minute, 2f), 65 * Minute);
        Assert.Equal(125 * Minute, owned.Multipliers[0].ExpirationTimeInMs.LocalValue);

        owned.Sync(new ServerData.Dto.CRewardsMultiplierOwnedValueEntityDto([new ServerData.Dto.CRewardsMultiplierDto(2f, 7)]));
        Assert.Equal((125 * Minute, 7L), (owned.Multipliers[0].ExpirationTimeInMs.LocalValue, owned.Multipliers[0].ExpirationTimeInMs.ServerValue));
    }

    /// <summary>
    /// A win adds 2, a loss takes 5 and a revive takes 2, within 0 to 60. For LWW the score goes
    /// 30, 25, 27, 29 and the sequence -2, -3, 1, 2, since a win after losses restarts it at 1. In
    /// LL the second loss costs nothing because the level is the same. Below level 50 the score
    /// stands still but the sequence still moves.
    /// </summary>
    public static TheoryData<int, int, string, int, int> Ladder => new()
    {
        // level, start score, results, score after, results sequence after (from -2)
        { 49, 10, "W", 10, 1 },
        { 50, 10, "W", 12, 1 },
        { 50, 59, "WW", 60, 2 },
        { 50, 3, "L", 0, -3 },
        { 60, 30, "LL", 25, -4 },
        { 60, 30, "R", 28, -2 },
        { 55, 30, "LWW", 29, 2 },
    };

    [Theory]
    [MemberData(nameof(Ladder))]
    public void The_balancer_moves_only_from_level_50_and_stays_within_0_to_60(int level, int score, string results, int expected, int sequence)
    {
        var harness = new UserHarness();
        var user = harness.Build(UserHarness.FixtureUser(u =>
        {
            u["Progress"]!["Level"] = level;
            u["ActiveLevel"]!["GameDifficultyBalancer"] = score;
        }));
        foreach (var result in results)
        {
            if (result == 'W')
                harness.Bus.Send(new TripleMatchSuccess(0, null, 0, 0, 0, 0));
            else if (result == 'L')
                harness.Bus.Send(new TripleMatchLost(null, 0, []));
            else
                harness.Bus.Send(new CUseReviveSignal(null, EGameFailReason.OutOfSpace, true, CConsumableValueEntity.HardCurrency(1), false));
        }

        Assert.Equal(expected, user.ActiveLevel.GameDifficultyBalancer.Value);
        Assert.Equal(sequence, user.ActiveLevel.LevelResultsSequence);
    }

    [Fact]
    public void A_second_loss_lowers_the_score_only_at_a_new_level_and_the_switch_gates_the_applied_value()
    {
        var harness = new UserHarness();
        var user = harness.Build(UserHarness.FixtureUser(u =>
        {
            u["Progress"]!["Level"] = 60;
            u["ActiveLevel"]!["GameDifficultyBalancer"] = 37;
        }));
        var balancer = user.ActiveLevel.GameDifficultyBalancer;
        // The stored score is 37 throughout; the remote switch decides at the time of the call
        // whether 0 or the score is returned.
        Assert.Equal(0, balancer.GetValueToApply());
        harness.RemoteConfig.UseGameBalancer = true;
        Assert.Equal(37, balancer.GetValueToApply());
        Assert.Equal(0.35f, CGameDifficultyBalancer.ToDifficultyModifier(37), 5);

        harness.Bus.Send(new TripleMatchLost(null, 0, []));
        harness.Bus.Send(new TripleMatchLost(null, 0, []));
        // The two losses at level 60 cost 5 once, giving 32. The new level lets the next loss
        // count again, giving 27.
        user.Progress.Level.LocalValue = 61;
        harness.Bus.Send(new TripleMatchLost(null, 0, []));
        Assert.Equal(27, balancer.Value);
    }
}
