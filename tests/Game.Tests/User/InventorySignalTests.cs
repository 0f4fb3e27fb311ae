/*
 * Checks how the owned-entity inventory reacts to signals: which entity each one changes, by how
 * much, and that the server-side count stays as it was. A table pairs a row name with an entity
 * and the expected change, a helper turns the name into one or two signals on the harness bus, and
 * one test compares the counts before and after. Further tests cover negative holdings, infinite
 * boosters and lives, invalid changes, and avatars unlocked by level. Expected numbers rest on the
 * holdings of the harness's fixture user.
 */
using ServerData.Configs.CoreGame;
using Game.Tests.GameModes;
using Application.GameModeData;
using Application.Signals;
using Application.User;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.ValueEntities;
using ZelkorEngine;
using GoodsSortLost = Application.Signals.GoodsSort.CGameModeLostSignal;
using TripleMatchLost = Application.Signals.TripleMatch.CGameModeLostSignal;

namespace Game.Tests.User;

public sealed class InventorySignalTests
{
    /// <summary>
    /// Serves as a reward in some rows and as a price in others, so the same 5 shows up as +5 or -5
    /// depending on the signal.
    /// </summary>
    private static readonly IValueEntity Gems5 = CConsumableValueEntity.HardCurrency(5);

    /// <summary>
    /// One booster from the player's stock and one running as infinite. Using both should take a
    /// single plus-one-slot booster and leave the flash booster's count alone.
    /// </summary>
    private static readonly SActiveBooster[] Boosters =
    [
        new(EValueEntity.PlusOneSlotPreBooster, false, false),
        new(EValueEntity.FlashPreBooster, true, false),
    ];

    // Fixture holdings: lives 5, hard currency 1250, magnet 3, plus-one-slot 2, flash 1.
    public static TheoryData<string, EValueEntity, int> Rows => new()
    {
        { nameof(CBattlePassClaimedRewardSignal), EValueEntity.HardCurrency, 5 },
        { nameof(CBattlePassExtraRewardClaimedSignal), EValueEntity.HardCurrency, 5 },
        { nameof(CBattlePassTierUnlockedSignal), EValueEntity.HardCurrency, 5 - 20 },
        { nameof(CFacebookRewardClaimedSignal), EValueEntity.HardCurrency, 5 },
        { nameof(CLuckyWheelRewardClaimedSignal), EValueEntity.HardCurrency, 5 },
        { nameof(CGiftForTeammatesClaimedSignal), EValueEntity.HardCurrency, 5 },
        { nameof(CEntitiesGainedSignal), EValueEntity.HardCurrency, 5 },
        { nameof(CSpendCurrencyOnOfferSignal), EValueEntity.HardCurrency, -5 },
        { nameof(CUseBoosterSignal), EValueEntity.Magnet, -1 },
        { "free " + nameof(CUseBoosterSignal), EValueEntity.Magnet, 0 },
        { nameof(CUseReviveSignal), EValueEntity.HardCurrency, -5 },
        { nameof(CLevelClaimedSignal), EValueEntity.PlusOneSlotPreBooster, -1 },
        { "triple-match " + nameof(TripleMatchLost), EValueEntity.Live, -1 },
        { "goods-sort " + nameof(GoodsSortLost), EValueEntity.PlusOneSlotPreBooster, -1 },
        { nameof(CTeamCreatedSuccessfulySignal), EValueEntity.HardCurrency, -100 },
        { nameof(CTeamLifeSentSignal), EValueEntity.HardCurrency, 5 },
        { nameof(CTeamLeftSignal), EValueEntity.TeamBattlePoint, 0 },
        { nameof(CStorageWarsEventAddStartTokensSignal), EValueEntity.StorageWarsToken, 4 },
        { nameof(CStorageWarsCellClearedSignal), EValueEntity.StorageWarsToken, -1 },
        { nameof(CMoonMissionEventAddStartTokensSignal), EValueEntity.MoonMissionToken, 4 },
        { nameof(CMoonMissionItemSetSignal), EValueEntity.MoonMissionToken, -1 },
        { nameof(CMoonMissionItemUnsetSignal), EValueEntity.MoonMissionToken, 1 },
        { nameof(CMoonMissionMenuRewardClaimSignal), EValueEntity.HardCurrency, 5 },
        { nameof(CLiveEventClaimedSignal), EValueEntity.PizzaEventToken, 0 },
        { "racing " + nameof(CLiveEventClaimedSignal), EValueEntity.PizzaEventToken, 9 },
        { nameof(CLiveAutostartEventEndedSignal), EValueEntity.StorageWarsToken, 0 },
    };

    /// <summary>
    /// Prefixes such as "free " or "racing " tell apart rows that exercise one signal type in
    /// different ways. Names here and in the table must match exactly, because an unknown one
    /// throws.
    /// </summary>
    private static void Send(IEventBus bus, string row)
    {
        switch (row)
        {
            case nameof(CBattlePassClaimedRewardSignal): bus.Send(new CBattlePassClaimedRewardSignal(Gems5, false, 0)); break;
            case nameof(CBattlePassExtraRewardClaimedSignal): bus.Send(new CBattlePassExtraRewardClaimedSignal(Gems5, 0)); break;
            // Reward and price share a currency, so the row expects the net change: 5 gained less
            // 20 paid gives -15.
            case nameof(CBattlePassTierUnlockedSignal): bus.Send(new CBattlePassTierUnlockedSignal(Gems5, CConsumableValueEntity.HardCurrency(20))); break;
            case nameof(CFacebookRewardClaimedSignal): bus.Send(new CFacebookRewardClaimedSignal(Gems5)); break;
            case nameof(CLuckyWheelRewardClaimedSignal): bus.Send(new CLuckyWheelRewardClaimedSignal(Gems5)); break;
            case nameof(CGiftForTeammatesClaimedSignal): bus.Send(new CGiftForTeammatesClaimedSignal(Gems5)); break;
            case nameof(CEntitiesGainedSignal): bus.Send(new CEntitiesGainedSignal([Gems5], null)); break;
            case nameof(CSpendCurrencyOnOfferSignal): bus.Send(new CSpendCurrencyOnOfferSignal([Gems5])); break;
            case nameof(CUseBoosterSignal): bus.Send(new CUseBoosterSignal(EValueEntity.Magnet, false)); break;
            // The flag marks the use as free, so the magnet count must not move.
            case "free " + nameof(CUseBoosterSignal): bus.Send(new CUseBoosterSignal(EValueEntity.Magnet, true)); break;
            case nameof(CUseReviveSignal): bus.Send(new CUseReviveSignal(null, EGameFailReason.OutOfSpace, false, Gems5, true)); break;
            case nameof(CLevelClaimedSignal): bus.Send(new CLevelClaimedSignal(42, Boosters)); break;
            case "triple-match " + nameof(TripleMatchLost): bus.Send(new TripleMatchLost(GameModeDataFixture.TripleMatch(usedPreBoosters: Boosters), 0, [])); break;
            // Infinite lives are switched on in the game data here, and the row watches the
            // pre-booster, which is used up all the same.
            case "goods-sort " + nameof(GoodsSortLost): bus.Send(new GoodsSortLost(GameModeDataFixture.GoodsSort(usedPreBoosters: Boosters, haveInfinityLives: true), 0)); break;
            case nameof(CTeamCreatedSuccessfulySignal): bus.Send(new CTeamCreatedSuccessfulySignal()); break;
            case nameof(CTeamLifeSentSignal): bus.Send(new CTeamLifeSentSignal()); break;
            case nameof(CTeamLeftSignal): bus.Send(new CTeamLeftSignal()); break;
            // Two sends in a row show that the start amount is set rather than added: the count
            // ends 4 higher, not 7.
            case nameof(CStorageWarsEventAddStartTokensSignal): bus.Send(new CStorageWarsEventAddStartTokensSignal(3)); bus.Send(new CStorageWarsEventAddStartTokensSignal(4)); break;
            case nameof(CStorageWarsCellClearedSignal): bus.Send(new CStorageWarsCellClearedSignal()); break;
            // The same rule for the other event: the second amount replaces the first.
            case nameof(CMoonMissionEventAddStartTokensSignal): bus.Send(new CMoonMissionEventAddStartTokensSignal(3)); bus.Send(new CMoonMissionEventAddStartTokensSignal(4)); break;
            case nameof(CMoonMissionItemSetSignal): bus.Send(new CMoonMissionItemSetSignal()); break;
            case nameof(CMoonMissionItemUnsetSignal): bus.Send(new CMoonMissionItemUnsetSignal()); break;
            case nameof(CMoonMissionMenuRewardClaimSignal): bus.Send(new CMoonMissionMenuRewardClaimSignal(0, Gems5)); break;
            case nameof(CLiveEventClaimedSignal):
                // Tokens are granted first so that there is something to clear. Claiming the pizza
                // event removes the 9 again, which leaves a change of 0.
                bus.Send(new CEntitiesGainedSignal([CConsumableValueEntity.PizzaEventToken(9)], null));
                bus.Send(new CLiveEventClaimedSignal(ELiveEventId.PizzaEating));
                break;
            case "racing " + nameof(CLiveEventClaimedSignal):
                // The same 9 pizza tokens must survive the claim of a different event, so a claim
                // clears just its own event's token.
                bus.Send(new CEntitiesGainedSignal([CConsumableValueEntity.PizzaEventToken(9)], null));
                bus.Send(new CLiveEventClaimedSignal(ELiveEventId.Racing));
                break;
            case nameof(CLiveAutostartEventEndedSignal):
                // Six tokens are put in place before the event ends; the expected change of 0
                // means that ending it takes them away.
                bus.Send(new CStorageWarsEventAddStartTokensSignal(6));
                bus.Send(new CLiveAutostartEventEndedSignal(ELiveEventId.StorageWars));
                break;
            default: throw new ArgumentOutOfRangeException(nameof(row), row, "No such row.");
        }
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_signal_changes_the_local_side_only(string row, EValueEntity id, int delta)
    {
        var harness = new UserHarness();
        // Entity 12 holds the infinite lives, and setting its expiry to 0 ends them. Otherwise the
        // lost-level row would not cost a life. The index depends on the order of entities in the
        // fixture.
        var inventory = harness.Build(UserHarness.FixtureUser(u => u["ValueEntities"]!["Entities"]![12]!["ExpirationTimeInMs"] = 0)).OwnedValueEntities;
        var count = inventory.GetConsumable(id).Count;
        // The numbers are copied out because the count object itself changes when the signal
        // arrives.
        var before = (count.LocalValue, count.ServerValue);

        Send(harness.Bus, row);

        Assert.Equal(before.LocalValue + delta, count.LocalValue);
        // The server count must not follow the signal, so the gap between the two values is the
        // change still awaiting confirmation.
        Assert.Equal(before.ServerValue, count.ServerValue);
    }

    [Fact]
    public void A_removal_beyond_the_holding_goes_negative_and_reports_the_negative_change()
    {
        var harness = new UserHarness();
        var inventory = harness.Build().OwnedValueEntities;
        var changes = new List<CEntityChangedSignal>();
        harness.Bus.Subscribe<CEntityChangedSignal>(changes.Add);
        // The fixture holds 3 magnets, so taking 5 leaves 3 - 5 = -2; the removal is not cut to
        // what is held.
        harness.Bus.Send(new CSpendCurrencyOnOfferSignal([CConsumableValueEntity.Magnet(5)]));

        Assert.Equal(-2, inventory.GetConsumable(EValueEntity.Magnet).Count.LocalValue);
        var change = Assert.Single(changes);
        // The signal reports the full 5 that were asked for, not the 3 that were there, and the
        // new value agrees with the negative count.
        Assert.Equal(CConsumableValueEntity.Magnet(-5), change.ValueChange);
        Assert.Equal(CConsumableValueEntity.Magnet(-2), change.NewValue);
    }

    [Fact]
    public void Lost_level_with_infinite_lives_takes_only_non_infinity_pre_boosters_and_reports_every_one()
    {
        var harness = new UserHarness();
        // Here the same entity expires an hour (3,600,000 ms) after the base time, which has to be
        // ahead of the harness clock for the infinite lives to count as running.
        var inventory = harness.Build(UserHarness.FixtureUser(u =>
            u["ValueEntities"]!["Entities"]![12]!["ExpirationTimeInMs"] = 1_718_000_000_000 + 3_600_000)).OwnedValueEntities;
        harness.Bus.Send(new TripleMatchLost(GameModeDataFixture.TripleMatch(usedPreBoosters: Boosters), 0, []));

        // Lives stay at the fixture's 5 thanks to the infinite lives. Plus-one-slot falls from 2
        // to 1, while flash keeps its 1 because it was used as infinite.
        Assert.Equal(5, inventory.GetConsumable(EValueEntity.Live).Count.LocalValue);
        Assert.Equal(1, inventory.GetConsumable(EValueEntity.PlusOneSlotPreBooster).Count.LocalValue);
        Assert.Equal(1, inventory.GetConsumable(EValueEntity.FlashPreBooster).Count.LocalValue);
        // Analytics lists both boosters, including the one that cost nothing, and tells them apart
        // by the IsInfinite value of 0 or 1.
        var uses = harness.Analytics.Events.Where(e => e.Name == "PreBoosterUse").Select(e => (e.Parameters["BoosterId"], e.Parameters["IsInfinite"]));
        Assert.Equal([("PlusOneSlotPreBooster", (object?)0), ("FlashPreBooster", 1)], uses);
    }

    [Fact]
    public void Bad_changes_fail_with_their_messages_and_free_entities_are_always_held()
    {
        var harness = new UserHarness();
        var inventory = harness.Build().OwnedValueEntities;

        Assert.True(inventory.HaveEntity(CFreeValueEntity.CreateNew()));
        // A gain of zero is refused rather than ignored, and the exception reaches whoever sent
        // the signal.
        var badCount = Assert.Throws<ArgumentException>(() => harness.Bus.Send(new CEntitiesGainedSignal([CConsumableValueEntity.Magnet(0)], null)));
        Assert.StartsWith("Entity Count: 0, Id: Magnet has invalid count 0", badCount.Message);
        // Timed entities can be gained but not spent, so a price made of one fails instead of
        // shortening the remaining time.
        var expirable = Assert.Throws<InvalidOperationException>(() =>
            harness.Bus.Send(new CSpendCurrencyOnOfferSignal([CExpirableValueEntity.FromMilliseconds(EValueEntity.InfinityLives, 1)])));
        Assert.Contains("cant be removed", expirable.Message);
        // Two different failures: a known id asked for as the wrong owned type gives a cast error,
        // while an id the inventory does not hold gives a missing key.
        Assert.Throws<InvalidCastException>(() => inventory.GetOwnedEntity<CTagOwnedValueEntity>(EValueEntity.HardCurrency));
        Assert.Throws<KeyNotFoundException>(() => inventory.GetOwnedEntity((EValueEntity)424242));
    }

    [Fact]
    public void An_avatar_reached_by_level_stays_owned_and_a_reward_avatar_is_not_owned_by_level()
    {
        var harness = new UserHarness();
        var user = harness.Build();
        var avatars = user.OwnedValueEntities.GetOwnedEntity<CAvatarOwnedValueEntity>(EValueEntity.Avatar);
        // Level 11 is one short of the avatar's unlock level of 12, so the pair of checks pins the
        // exact boundary.
        user.Progress.Level.LocalValue = 11;
        Assert.False(user.OwnedValueEntities.HaveEntity(new CAvatarValueEntity(EAvatarIcon.Icon17)));
        user.Progress.Level.LocalValue = 12;
        Assert.True(user.OwnedValueEntities.HaveEntity(new CAvatarValueEntity(EAvatarIcon.Icon17)));
        // Dropping back to level 1 shows that the avatar was recorded when it was reached;
        // ownership is not worked out afresh from the current level.
        user.Progress.Level.LocalValue = 1;
        Assert.True(user.OwnedValueEntities.HaveEntity(new CAvatarValueEntity(EAvatarIcon.Icon17)));
        Assert.Contains(EAvatarIcon.Icon17, avatars.Icons);
        // This avatar comes as a reward, so reaching a level must not grant it.
        Assert.False(user.OwnedValueEntities.HaveEntity(new CAvatarValueEntity(EAvatarIcon.RacingEventVictory)));
    }
}
