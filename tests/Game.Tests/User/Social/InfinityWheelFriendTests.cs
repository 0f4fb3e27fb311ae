/*
 * Checks how a user's infinity event, lucky wheels, friends and lives bank take in server records
 * and react to signals. Tests that need a user build one through UserHarness, load state with
 * InitialSync or Sync, and read the same sub-objects back, some after sending signals on
 * harness.Bus. Steps inside a test build on the state left by earlier ones, so their order
 * matters. The wheel validity and popup tests need no user: they create a wheel directly and hand
 * it a DayRefreshTime, whose times are fixed per test.
 */
using Application.Signals;
using Application.User;
using Application.Time;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Game.Tests.User.Social;

public sealed class InfinityWheelFriendTests
{
    /// <summary>
    /// Each number is both the token cost and the reward amount of one tier, so Event(0, 10, 20,
    /// 30) costs 60 tokens in total.
    /// </summary>
    private static CInfinityEventDto Event(int claimed, params int[] tiers) => new()
    {
        EventId = ServerData.Configs.Drops.EInfinityEventId.FashionShow,
        ClaimedIndex = claimed,
        SeasonId = 4,
        OrderedTiers = [.. tiers.Select(t => new CInfinityEventTierDto { OrderedReward = new CConsumableValueEntityDto(EValueEntity.HardCurrency, t), RequiredTokensCountForTier = t })],
    };

    /// <summary>
    /// The remainder is the sum of all tier costs minus the owned tokens, floored at zero: 60 - 45
    /// = 15, while 60 - 70 gives 0 and not -10.
    /// </summary>
    [Theory]
    [InlineData(45, 15)]
    [InlineData(70, 0)]
    [InlineData(0, 60)]
    public void The_infinity_event_counts_the_tokens_left_over_all_tiers(int owned, int remaining)
    {
        var harness = new UserHarness();
        var user = harness.Build();
        user.InfinityEvent.InitialSync(Event(0, 10, 20, 30));
        user.OwnedValueEntities.GetConsumable(EValueEntity.InfinityEventToken).Count.LocalValue = owned;
        Assert.Equal(remaining, user.InfinityEvent.GetPossibleRemainingItemsCount());
    }

    [Fact]
    public void Claims_move_the_index_and_only_a_claim_level_answer_with_a_new_event_replaces_it()
    {
        var harness = new UserHarness();
        var user = harness.Build(UserHarness.FixtureUser(u => u.Remove("InfinityEvent")));
        var infinity = user.InfinityEvent;
        // With no record there are no tiers, and an event without tiers counts as fully claimed.
        Assert.Equal((0, true, 0), (infinity.TiersCount, infinity.IsFullyClaimed, infinity.GetPossibleRemainingItemsCount()));

        infinity.InitialSync(Event(0, 10, 20, 30));
        // The signal's number becomes the index of the last claimed tier. With three tiers, index
        // 1 leaves one open and index 2 completes the event.
        harness.Bus.Send(new CInfinityEventClaimTierUnlockedSignal(1));
        Assert.False(infinity.IsFullyClaimed);
        // This claim answer carries no new event, so the index moved locally by the signal has to
        // survive it.
        harness.Bus.Send(new CServerHitsProcessedSignal([new CClaimLevelResponse { NewLevel = 43 }]));
        Assert.Equal(1, infinity.ClaimedIndex);
        harness.Bus.Send(new CInfinityEventClaimTierUnlockedSignal(2));
        Assert.True(infinity.IsFullyClaimed);

        // An event inside the answer replaces the current one whole, index included: three tiers
        // at index 2 become two tiers at index -1.
        harness.Bus.Send(new CServerHitsProcessedSignal([new CClaimLevelResponse { NewLevel = 44, NewInfinityEvent = Event(-1, 5, 5) }]));
        Assert.Equal((-1, 2, 4), (infinity.ClaimedIndex, infinity.TiersCount, infinity.SeasonId));
        // A null record is ignored and does not clear the event, so the two tiers stay.
        infinity.InitialSync(null);
        Assert.Equal(2, infinity.TiersCount);
    }

    /// <summary>
    /// The defaults describe a valid wheel for the clock used with the Validity rows, so each row
    /// can change a single condition.
    /// </summary>
    private static CLuckyWheel Wheel(int spins = 5, int used = 0, long expires = 7_000_000, bool finalClaimed = false, long interval = 3600) => new()
    {
        Spins = [.. Enumerable.Range(0, spins).Select(i => new CGeneratedLuckyWheelSpin([], ELuckyWheelPreset.Preset1, i, CConsumableValueEntity.VisualCurrency(1)))],
        Type = ELuckyWheelType.Type1,
        FinalReward = CConsumableValueEntity.VisualCurrency(100),
        ExpirationTimeInMs = expires,
        PopUpIntervalInSecs = interval,
        CurrentSpinCount = used,
        IsFinalRewardClaimed = finalClaimed,
    };

    /// <summary>
    /// Using 4 of 5 spins leaves one, using 5 leaves none. Expiry is measured against the day
    /// refresh at 6,000,000 rather than the current 5,000,000: an equal time is still valid, one
    /// millisecond less is not.
    /// </summary>
    public static TheoryData<CLuckyWheel, bool> Validity => new()
    {
        { Wheel(used: 4), true },
        { Wheel(used: 5), false },
        { Wheel(expires: 6_000_000), true },
        { Wheel(expires: 5_999_999), false },
        { Wheel(finalClaimed: true), false },
    };

    [Theory]
    [MemberData(nameof(Validity))]
    public void A_wheel_is_valid_until_its_spins_or_final_reward_are_used_or_it_expires_before_the_day_change(CLuckyWheel wheel, bool valid)
    {
        var time = new DayRefreshTime { Now = 5_000_000, DayRefresh = 6_000_000 };
        Assert.Equal(valid, wheel.IsValid(time));
        // A last popup at 0 plus 3,600 seconds ends at 3,600,000 ms, already behind the clock, so
        // the interval cannot block and readiness must match validity.
        Assert.Equal(valid, wheel.IsReadyForPopup(time, 0));
    }

    [Theory]
    [InlineData(4_600_001, true)]
    [InlineData(4_600_000, false)]
    public void A_wheel_pops_up_again_only_strictly_after_its_interval(long now, bool ready)
    {
        // The interval is in seconds and the clock in milliseconds: 1,000,000 + 3,600 * 1,000 =
        // 4,600,000, and that exact moment is still too early. The late expiry keeps the wheel
        // valid, so only the interval decides.
        var time = new DayRefreshTime { Now = now, DayRefresh = 1_000 };
        Assert.Equal(ready, Wheel(expires: 10_000_000).IsReadyForPopup(time, 1_000_000));
        Assert.Equal("LuckyWheelLastPopUp:Type1", Wheel().LastPopUpKey);
    }

    [Fact]
    public void Wheels_map_from_the_record_and_a_missing_type_fails_clearly()
    {
        var harness = new UserHarness();
        var user = harness.Build();
        user.LuckyWheels.InitialSync(new CLuckyWheelsDto
        {
            Wheels = [new CLuckyWheelDto
            {
                Type = ELuckyWheelType.Type1, CurrentSpins = 2, FinalRewardClaimed = true, ExpirationTimeInMs = 9,
                FinalReward = new CConsumableValueEntityDto(EValueEntity.HardCurrency, 50),
                Spins = [new CGeneratedLuckyWheelSpinDto(ELuckyWheelPreset.Preset3, [new CConsumableValueEntityDto(EValueEntity.HardCurrency, 5)],
                    new CConsumableValueEntityDto(EValueEntity.HardCurrency, 10), 0)],
            }],
        });
        var wheel = user.LuckyWheels.GetWheel(ELuckyWheelType.Type1);
        Assert.Equal((2, true, ELuckyWheelPreset.Preset3), (wheel.CurrentSpinCount, wheel.IsFinalRewardClaimed, wheel.Spins[0].PresetId));
        // A missing wheel throws and names the requested type instead of returning null.
        Assert.Contains("no lucky wheel of type None", Assert.Throws<InvalidOperationException>(() => user.LuckyWheels.GetWheel(ELuckyWheelType.None)).Message);
    }

    [Fact]
    public void Friends_from_the_connect_record_then_a_fetched_list_and_removals()
    {
        var harness = new UserHarness();
        var user = harness.Build(UserHarness.FixtureUser(u => u["Friends"] = Newtonsoft.Json.Linq.JObject.FromObject(new
        {
            Friends = new[] { new { EncryptedUserUid = "a", State = 1 }, new { EncryptedUserUid = "b", State = 2 }, new { EncryptedUserUid = "c", State = 2 } },
        })));
        var friends = user.Friends;
        // The count comes from the two entries with State 2; the one with State 1 is left out.
        Assert.Equal(2, friends.LastSeenPendingFriendRequestsCount);
        Assert.Equal(["a", "b", "c"], friends.Friends.Select(f => f.EncryptedUserUid));
        // The connect record holds only ids and states, so level and social data stay at their
        // defaults until a full list is synced.
        Assert.Equal((0, null, null), (friends.Friends[0].Level, friends.Friends[0].Nickname, friends.Friends[0].GetFaceBookId()));

        // Sync replaces the whole list: a, b and c are gone afterwards, which the later count of 3
        // relies on.
        friends.Sync([
            new CFriendDto { Level = 12, State = EFriendState.Accepted, UserSocial = new CUserSocialDto { EncryptedUid = "x", NickName = "Xia", FacebookId = "fb", TeamName = "T" } },
            new CFriendDto { State = EFriendState.Accepted, UserSocial = new CUserSocialDto { EncryptedUid = "y" } },
        ]);
        Assert.Equal((12, "Xia", "fb", "T"), (friends.Friends[0].Level, friends.Friends[0].Nickname, friends.Friends[0].GetFaceBookId(), friends.Friends[0].TeamName));

        // A second entry with the id "x" is accepted, since AddFriend does not merge by id.
        friends.AddFriend(new CFriend("x", EFriendState.WaitingForAcceptByAnotherUser));
        // Ids are compared with case, so "X" matches nothing, and an unknown id is ignored without
        // an error.
        friends.RemoveFriend("X");
        friends.RemoveFriend("nobody");
        Assert.Equal(3, friends.Friends.Count);
        // Removal takes out both entries with this id, not just the first.
        friends.RemoveFriend("x");
        Assert.Equal(["y"], friends.Friends.Select(f => f.EncryptedUserUid));
    }

    [Fact]
    public void The_lives_bank_takes_whole_lists_keeps_its_list_on_an_empty_one_and_gives_up_taken_lives()
    {
        var harness = new UserHarness();
        var user = harness.Build(UserHarness.FixtureUser(u => u.Remove("LivesBank")));
        var bank = user.LivesBank;
        Assert.False(bank.HasLiveInBank);
        // A claim sent while the bank has no list must pass without throwing.
        harness.Bus.Send(new CFreeLiveFromBankClaimedSignal("a"));

        bank.Sync([new CLiveInBankDto("a", "Ann", 1), new CLiveInBankDto("b", "Bo", 2), new CLiveInBankDto("a", "Ann", 3)]);
        // The modified data here holds only empty lists and nulls, which must not be read as an
        // emptied bank.
        harness.Bus.Send(new CServerHitsProcessedSignal([new CFailLevelResponse { ModifiedData = new CModifiedUserDataDto([], [], null, null, [], [], null, [], null, [], null) }]));
        Assert.Equal(3, bank.LivesInBank!.Count);

        // Both lives from "a" go at once, though their last values differ (1 and 3).
        harness.Bus.Send(new CFreeLiveFromBankClaimedSignal("a"));
        Assert.Equal([new CLiveInBank("b", "Bo", 2)], bank.LivesInBank);
        Assert.True(bank.HasLiveInBank);
    }

    /// <summary>
    /// A clock whose two times are set at construction and do not move; Init is empty, so a call to
    /// it cannot shift them.
    /// </summary>
    private sealed class DayRefreshTime : IServerTime
    {
        public long Now { get; init; }

        public long DayRefresh { get; init; }

        public long GetTimestampInMs() => Now;

        public bool IsDayRefreshTime() => Now >= DayRefresh;

        public long GetDayRefreshTimeInMs() => DayRefresh;

        public void Init(long serverTime, long dayRefreshTime)
        {
        }
    }
}
