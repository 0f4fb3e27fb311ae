/*
 * Checks the data objects that describe a game mode without running a game: item counts, advert
 * bonus values, mode ids, the freeze handler's active flag and the signal two boosters send. Level
 * data comes from GameModeDataFixture, where a test names the arguments it cares about, and the
 * booster test listens on a real CRootEventBus. Each test builds its own objects, so they can run
 * in any order.
 */
using Application.GameModeData;
using Application.Signals;
using ServerData;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.GameModes;

public sealed class GameModeDataTests
{
    [Theory]
    [InlineData(6, true, 3)]
    [InlineData(3, true, 0)]
    [InlineData(0, false, 0)]
    public void DecreaseCount_takes_a_triple_only_while_the_count_is_above_zero(int count, bool taken, int after)
    {
        // Counts move by threes: 6 returns true and leaves 3, 3 returns true and leaves 0, while 0
        // returns false and stays 0.
        var item = new CTripleMatchItemToSpawn((ETripleMatchItem)1, EItemSortingAlgorithm.Layered, count);

        Assert.Equal(taken, item.DecreaseCount());
        Assert.Equal(after, item.Count);
        // Increasing has no such condition, so even after a refused decrease the count goes from 0
        // to 3.
        item.IncreaseCount();
        Assert.Equal(after + 3, item.Count);
    }

    [Fact]
    public void Triple_match_counts_sum_each_list_and_the_advert_setters_change_only_their_own_value()
    {
        static CTripleMatchItemToSpawn Item(int id, int count) => new((ETripleMatchItem)id, EItemSortingAlgorithm.Layered, count);
        var data = GameModeDataFixture.TripleMatch(
            goalItems: [Item(1, 3), Item(2, 6)], junkItems: [Item(3, 9)], specialItems: [Item(4, 3)]);

        // Goal items sum to 3 + 6 = 9, junk to 9 and special to 3, which makes the total 21.
        Assert.Equal((9, 9, 3, 21), (data.GetRequiredItemsCount(), data.GetJunkItemsCount(), data.GetSpecialItemsCount(), data.GetTotalItemsCount()));
        Assert.Equal((1, false), (data.TimeBonusMultiplier, data.AdBonusClaimed));
        data.SetTimeBonusMultiplier(3);
        data.SetAdBonusClaimed();
        Assert.Equal((3, true, 7), (data.TimeBonusMultiplier, data.AdBonusClaimed, data.CountOfItemSlots));
        Assert.Equal(EGameMode.TripleMatch, data.Id);
    }

    [Fact]
    public void Every_mode_data_reports_its_own_mode()
    {
        IGameModeData[] all =
        [
            new CNullGameMode(), new CTovarnGameModeData(), GameModeDataFixture.TripleMatch(),
            new CEpisodeShowCaseGameModeData(default, default, default, default, false), new CReverseEpisodeConstructionGameModeData(default),
            new CMeetCustomerGameModeData(default, default, 2), GameModeDataFixture.GoodsSort(),
        ];

        // Ids are compared by position, so the array above has to follow the numeric order of
        // EGameMode.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], all.Select(d => (int)d.Id));
        Assert.Equal(0, new CNullGameMode().ServerStartTimeInMs);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.01f, true)]
    [InlineData(-1f, false)]
    public void Freeze_handler_is_active_only_while_time_remains(float remaining, bool active)
    {
        // The variable has the interface type because IsActive comes from the interface itself;
        // the fake supplies just the remaining time it is worked out from.
        IFreeZeTimeBoosterHandler handler = new FakeFreezeHandler(remaining);

        Assert.Equal(active, handler.IsActive);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Magnet_and_magic_wand_send_their_valid_click(bool isForAd, bool free)
    {
        var bus = new CRootEventBus();
        var clicks = new List<(EValueEntity, bool)>();
        bus.Subscribe<CBoosterValidClickSignal>(s => clicks.Add((s.EntityId, s.IsFreeUsage)));

        new CMagnetHandler(bus).Process(isForAd);
        new CMagicWandHandler(bus).Process(isForAd);

        // Both handlers write to one list, so this also fixes their order and shows isForAd
        // arriving as IsFreeUsage.
        Assert.Equal([(EValueEntity.Magnet, free), (EValueEntity.MagicWand, free)], clicks);
    }

    private sealed class FakeFreezeHandler(float remaining) : IFreeZeTimeBoosterHandler
    {
        public CEvent FreezeStart { get; set; } = new("start");

        public CEvent FreezeProlonged { get; set; } = new("prolonged");

        public CEvent FreezeEnd { get; set; } = new("end");

        public EGameMode CurrentGameMode => EGameMode.TripleMatch;

        public float GetRemainingDurationInSeconds() => remaining;
    }
}
