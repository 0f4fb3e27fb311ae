/*
 * Pins the values that freshly built live event and standalone reward configs hold, and how their
 * lookups fail. Each test builds its own config object, so the entry added in the reward test
 * cannot leak into another test.
 */
using ServerData;
using ServerData.Configs.General;
using ServerData.Configs.LiveEvents;
using ServerData.ValueEntities;

namespace ServerData.Tests.LiveEvents;

public sealed class LiveEventSettingsTests
{
    [Theory]
    [InlineData(ELiveEventId.TovarnBlitz, 60, true)]
    [InlineData(ELiveEventId.Racing, 50, false)]
    [InlineData(ELiveEventId.PizzaEating, 40, false)]
    [InlineData(ELiveEventId.RoadTrip, 1, true)]
    [InlineData(ELiveEventId.DartsTournament, 1, false)]
    [InlineData(ELiveEventId.StorageWars, 1, false)]
    [InlineData(ELiveEventId.TeamTransport, 1, false)]
    [InlineData(ELiveEventId.MoonMission, 1, false)]
    [InlineData(ELiveEventId.TeamBattle, 1, false)]
    public void Each_event_kind_has_its_banner_priority_and_pop_up_switch(ELiveEventId id, int priority, bool popUp)
    {
        var config = new CLiveEventsConfig();
        // Comparing both lookups as one tuple makes a failure show priority and switch together.
        Assert.Equal((priority, popUp), (config.GetBannerPriority(id), config.IsPopUpAllowed(id)));
    }

    [Theory]
    [InlineData(ELiveEventId.HangChallenge)]
    [InlineData(ELiveEventId.None)]
    public void A_kind_without_settings_fails_by_name(ELiveEventId id)
    {
        var config = new CLiveEventsConfig();
        // The message must name the event, since it is what tells a reader which entry is missing;
        // the pop-up lookup has to fail the same way instead of returning false.
        Assert.Equal($"Config for event {id} not found", Assert.Throws<KeyNotFoundException>(() => config.GetBannerPriority(id)).Message);
        Assert.Throws<KeyNotFoundException>(() => config.IsPopUpAllowed(id));
    }

    [Fact]
    public void The_page_like_reward_is_the_general_tables_300_hard_currency_and_ids_are_unique()
    {
        var rewards = new CStandaloneRewardsConfig();
        var reward = rewards.GetReward(EStandaloneRewardId.FacebookLike);
        // Same demands the very object held by the general table, not an equal copy, so the amount
        // has one source. The next check then fixes its value at 300.
        Assert.Same(CGeneralConfig.FacebookLikeReward, reward);
        Assert.Equal(CConsumableValueEntity.HardCurrency(300), reward);
        Assert.Throws<KeyNotFoundException>(() => rewards.GetReward(EStandaloneRewardId.None));
        // Adding under a taken id throws even when the reward is the one already stored.
        Assert.Throws<ArgumentException>(() => rewards.AddReward(EStandaloneRewardId.FacebookLike, reward));
    }
}
