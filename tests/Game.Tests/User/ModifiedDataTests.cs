/*
 * Checks what happens to the user when a group of processed server responses arrives with blocks
 * of modified data. Block builds such a block with most parts absent, Fail wraps it in a response,
 * and the tests send one or more responses in a single signal on the harness bus. They then
 * compare local values, server values, announced signals and log lines. Subscriptions must be in
 * place before that signal is sent, because the outcome is read right after Send returns.
 */
using Application.Signals;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ServerData;
using ZelkorEngine.Logger;

namespace Game.Tests.User;

public sealed class ModifiedDataTests
{
    /// <summary>
    /// Omitted entities, banked lives and messages become empty arrays, while omitted objects stay
    /// null. The tests depend on the difference: a null win streak block means no news, but a block
    /// holding a null tier is a value to store.
    /// </summary>
    private static CModifiedUserDataDto Block(
        IOwnedValueEntityDto[]? entities = null, CWinStreakDto? winStreak = null, CSuperFlashesDto? superFlashes = null,
        CLiveInBankDto[]? livesInBank = null, CModifiedFriendsDto? friends = null, CMessageDto[]? messages = null,
        string? error = null) =>
        new([], [], friends, null, [], entities ?? [], superFlashes, livesInBank ?? [], winStreak, messages ?? [], error);

    private static CFailLevelResponse Fail(CModifiedUserDataDto block) => new() { ModifiedData = block };

    [Fact]
    public void A_group_is_applied_hit_by_hit_to_the_server_side_then_announced()
    {
        var harness = new UserHarness();
        var user = harness.Build();
        var order = new List<string>();
        harness.Bus.Subscribe<CSuperFlashesChangedSignal>(s => order.Add($"flashes {s.CurrentTier}"));
        // Reading the server count inside the handler records the state at the moment of the
        // announcement, which a check after Send could not show.
        harness.Bus.Subscribe<CNextLevelsSyncedSignal>(_ => order.Add($"levels, gems server {user.OwnedValueEntities.GetConsumable(EValueEntity.HardCurrency).Count.ServerValue}"));
        harness.Bus.Subscribe<CModifiedDataSyncedSignal>(_ => order.Add("synced"));
        harness.DebugConfig.ShowPopUps = true;
        harness.Bus.Subscribe<CNewMessagesSignal>(s => order.Add($"messages {s.Messages.Length}"));
        // The local level is moved ahead first, so that the claim for level 43 brings the server
        // side up to it and the two become consistent.
        user.Progress.Level.LocalValue = 43;

        var first = Fail(Block(
            entities: [new CConsumableOwnedValueEntityDto(EValueEntity.HardCurrency, 1100)],
            winStreak: new CWinStreakDto(3), superFlashes: new CSuperFlashesDto(2),
            livesInBank: [new CLiveInBankDto("a", "Ann", 1), new CLiveInBankDto("b", "Bo", 2)],
            friends: new CModifiedFriendsDto(4), messages: [new CMessageDto()], error: "boom"));
        // This response overwrites the 1100 gems of the first with 900, and its level data
        // triggers the levels signal after its own entities are applied.
        var claim = new CClaimLevelResponse(43, Block(entities: [new CConsumableOwnedValueEntityDto(EValueEntity.HardCurrency, 900)]), new CNextLevelsDto(), null, null, null);
        // The present but empty streak replaces the 3 from the first response with null. The empty
        // bank list, in contrast, leaves lives a and b in place.
        var last = Fail(Block(winStreak: new CWinStreakDto(null), livesInBank: []));
        harness.Bus.Send(new CServerHitsProcessedSignal([first, claim, last]));

        // Messages come before the levels signal because the first response is finished before the
        // claim is handled; the synced signal comes once, after the whole group.
        Assert.Equal(["flashes 2", "messages 1", "levels, gems server 900", "synced"], order);
        var gems = user.OwnedValueEntities.GetConsumable(EValueEntity.HardCurrency).Count;
        // Server data leaves the player's local balance at 1250 and moves the server side alone.
        Assert.Equal((1250, 900), (gems.LocalValue, gems.ServerValue));
        Assert.Equal((43, 43), (user.Progress.Level.LocalValue, user.Progress.Level.ServerValue));
        Assert.True(user.Progress.Level.IsConsistent());
        Assert.Null(user.WinStreak.WinStreak.ServerValue);
        Assert.Equal(["a", "b"], user.LivesBank.LivesInBank!.Select(l => l.LiveUid));
        Assert.Equal(4, user.Friends.LastSeenPendingFriendRequestsCount);
        Assert.Equal(2, user.SuperFlashes.CurrentTier);
        Assert.Contains(harness.Log.Lines, l => l.Level == ELogLevel.Error && l.Text.EndsWith("Received error message from server: boom"));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Messages_are_announced_only_with_pop_ups_on(bool showPopUps, int expected)
    {
        var harness = new UserHarness();
        harness.Build();
        harness.DebugConfig.ShowPopUps = showPopUps;
        var announced = 0;
        harness.Bus.Subscribe<CNewMessagesSignal>(_ => announced++);
        // The empty error text must not reach the log as an error, unlike the text in the group
        // test.
        harness.Bus.Send(new CServerHitsProcessedSignal([Fail(Block(messages: [new CMessageDto()], error: ""))]));
        Assert.Equal(expected, announced);
        Assert.DoesNotContain(harness.Log.Lines, l => l.Level == ELogLevel.Error);
    }

    [Fact]
    public void Absent_win_streak_keeps_the_server_tier_and_entity_changes_reach_analytics()
    {
        var harness = new UserHarness();
        var user = harness.Build();
        user.WinStreak.WinStreak.ServerValue = 5;
        var block = new CModifiedUserDataDto(
            [new CEntityModificationDto(EEntityModificationSource.OfferPurchase, new CConsumableValueEntityDto(EValueEntity.HardCurrency, 250)),
             new CEntityModificationDto(EEntityModificationSource.LevelReward, new CConsumableValueEntityDto(EValueEntity.Magnet, 0))],
            [], null, null, [], [], null, [], null, [], null);
        var analytics = new Application.User.CEntityAnalytics(harness.Analytics, harness.Bus, harness.Mapper);
        // Analytics has to be initialized before the signal is sent, or it would miss the changes.
        analytics.Initialize();
        harness.Bus.Send(new CServerHitsProcessedSignal([Fail(block)]));

        Assert.Equal(5, user.WinStreak.WinStreak.ServerValue);
        // Two modifications go in but one event comes out: the Magnet entry has a count of 0 and
        // is not reported.
        var sent = Assert.Single(harness.Analytics.Events, e => e.Name == "EntityChanged");
        Assert.Equal(EValueEntity.HardCurrency, sent.Parameters["EntityId"]);
        Assert.Equal(EEntityModificationSource.OfferPurchase, sent.Parameters["Source"]);
        Assert.Equal("250", sent.Parameters["Value"]);
    }
}
