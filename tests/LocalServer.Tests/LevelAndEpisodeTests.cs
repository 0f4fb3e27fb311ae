/*
 * Plays through levels, episode tasks and profile changes and checks what they pay, cost and leave
 * behind. Owned reads a count from the modified data of a single answer, while Starting reads it
 * from the connect answer of a session. The latter is a snapshot, so a test must reconnect before
 * it can see later changes that way. Expected prices come from the episode configs and not from
 * fixed numbers.
 */
using Selk.LocalServer.Tests.Support;
using ServerData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Tests;

public class LevelAndEpisodeTests
{
    /// <summary>
    /// Works only for an answer that reports the entity: Single throws if the block leaves the id
    /// out or lists it twice.
    /// </summary>
    private static int Owned(CModifiedUserDataDto block, EValueEntity id) =>
        block.Entities!.OfType<CConsumableOwnedValueEntityDto>().Single(e => e.Id == id).Count;

    /// <summary>
    /// The value stays as it was at sign-in, however much this session earns or spends afterwards.
    /// </summary>
    private static int Starting(PlayerSession player, EValueEntity id) =>
        player.Connect.User!.ValueEntities!.Entities!.OfType<CConsumableOwnedValueEntityDto>().Single(e => e.Id == id).Count;

    [Fact]
    public async Task A_won_level_raises_the_level_and_pays_its_reward_once()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        var stars = Starting(player, EValueEntity.VisualCurrency);

        var claim = await player.WinLevelAsync();

        Assert.Equal(2, claim.NewLevel);
        var paid = Assert.Single(claim.ModifiedData!.EntityModifications!);
        Assert.Equal(EEntityModificationSource.LevelReward, paid.Source);
        var reward = Assert.IsType<CConsumableValueEntityDto>(paid.Entity);
        Assert.True(reward.Count > 0);
        // The total must match the old balance plus the reported reward: 10 held and 5 paid would
        // have to give 15.
        Assert.Equal(stars + reward.Count, Owned(claim.ModifiedData, EValueEntity.VisualCurrency));
        Assert.Contains(claim.NextLevels!.Levels!, l => l.Index == 2);

        var uid = Guid.NewGuid().ToString();
        // WinLevelAsync has already claimed the level, so this claim finds none in play. It gets
        // the normal response with an empty list of changes and not an error.
        var twice = await player.SendGroupAsync(new CClaimLevelRequest(uid));
        Assert.Empty(Assert.IsType<CClaimLevelResponse>(twice[0]).ModifiedData!.EntityModifications!);
    }

    [Fact]
    public async Task A_lost_level_costs_one_life_and_a_booster_use_takes_the_booster()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        var magnets = Starting(player, EValueEntity.Magnet);

        // Order matters: the level has to be started before the booster is used in it, and failing
        // comes last because it ends the level.
        var answers = await player.SendGroupAsync(
            new CStartLevelRequest([], 0, false, Guid.NewGuid().ToString()),
            new CUseBoosterRequest(EValueEntity.Magnet),
            new CFailLevelRequest([], EGameFailReason.OutOfSpace));

        Assert.Equal(magnets - 1, Owned(Assert.IsType<CUseBoosterResponse>(answers[1]).ModifiedUserData!, EValueEntity.Magnet));
        // A new player starts with five lives, so one lost level leaves four.
        Assert.Equal(4, Owned(Assert.IsType<CFailLevelResponse>(answers[2]).ModifiedData!, EValueEntity.Live));
        var again = await player.ReconnectAsync();
        Assert.Equal(1, again.Connect.User!.Progress!.Level);
        Assert.Null(again.Connect.User.ActiveLevel!.LevelInfo);
    }

    [Fact]
    public async Task A_bought_task_spends_its_price_in_visual_currency_and_a_redo_is_free()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        var configs = CEpisodeConfigs.GetEditorInstance();
        var episode = player.Connect.User!.Episodes!.ActiveCoreGameEpisode;
        // The total price comes from the server's own answer, and PriceOf derives a single task's
        // price from it. Index 0 is the active episode for a new player.
        var total = (CConsumableValueEntityDto)player.Connect.User.Episodes.CompletedEpisodes![0].TotalPrice!;
        CConsumableValueEntity PriceOf(CStaticEpisodeTask t) =>
            configs.EpisodePriceProvider.GetPrice(episode, t.Id, CConsumableValueEntity.VisualCurrency(total.Count));
        // The first tasks of an episode are free: do them until one with a price opens.
        var done = new List<EEpisodeTaskId>();
        CStaticEpisodeTask task;
        // The pattern "is var next" matches any value and only gives the assigned task a name
        // inside the condition. With prices 0, 0 and 3 the loop completes two tasks and ends with
        // the third in task, not yet sent.
        while ((task = configs.GetEpisodeConfig(episode).GetAvailableTasks([.. done])[0]) is var next && PriceOf(next).Count == 0)
        {
            await player.SendAsync<CCompleteEpisodeTaskResponse>(
                new CCompleteEpisodeTaskRequest(episode, new CCompletedEpisodeTaskDto(next.Id), -1));
            // Without this the config would offer the same free task again and the loop would not
            // end.
            done.Add(next.Id);
        }

        var price = PriceOf(task);
        while (Starting(player, EValueEntity.VisualCurrency) < price.Count)
        {
            await player.WinLevelAsync();
            // Starting reads the connect snapshot, so only a new session shows the reward just
            // won. Without the reconnect the condition would never change.
            player = await player.ReconnectAsync();
        }

        // Taken from the latest session, after the last reward and before the purchase, so the
        // difference below is the price alone.
        var held = Starting(player, EValueEntity.VisualCurrency);
        var bought = await player.SendAsync<CCompleteEpisodeTaskResponse>(
            new CCompleteEpisodeTaskRequest(episode, new CCompletedEpisodeTaskDto(task.Id), -1));
        var redo = await player.SendAsync<CCompleteEpisodeTaskResponse>(
            new CCompleteEpisodeTaskRequest(episode, new CCompletedEpisodeTaskDto(task.Id), -1));

        var spent = Assert.Single(bought.ModifiedData!.EntityModifications!);
        Assert.Equal(EEntityModificationSource.EpisodeTask, spent.Source);
        // Spending is reported as a negative count: a price of 3 appears as -3.
        Assert.Equal(-price.Count, Assert.IsType<CConsumableValueEntityDto>(spent.Entity).Count);
        Assert.Equal(held - price.Count, Owned(bought.ModifiedData, EValueEntity.VisualCurrency));
        Assert.Contains(bought.Episode!.CompletedTasks!, t => t.Id == task.Id);
        // The second request for the same task is answered normally but changes no balance, so a
        // repeated request does not charge twice.
        Assert.Empty(redo.ModifiedData!.EntityModifications!);
    }

    [Fact]
    public async Task A_task_the_player_cannot_afford_or_does_not_hold_changes_nothing()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        var configs = CEpisodeConfigs.GetEditorInstance();
        var episode = player.Connect.User!.Episodes!.ActiveCoreGameEpisode;
        var done = player.Connect.User.Episodes.CompletedEpisodes!.Single(e => e.Id == episode).CompletedTasks!.Select(t => t.Id).ToHashSet();
        // Availability is judged against the tasks the server reports as done, so this one is
        // locked for this very player.
        var locked = configs.GetEpisodeConfig(episode).AllTasks.First(t => !t.IsAvailable(done));

        // The first request names a locked task in the active episode. The second names Episode05,
        // which a new player does not have, since only the first two episodes are listed.
        var answers = await player.SendGroupAsync(
            new CCompleteEpisodeTaskRequest(episode, new CCompletedEpisodeTaskDto(locked.Id), -1),
            new CCompleteEpisodeTaskRequest(EEpisodeId.Episode05, new CCompletedEpisodeTaskDto(locked.Id), -1));

        foreach (var answer in answers)
        {
            var block = Assert.IsType<CCompleteEpisodeTaskResponse>(answer).ModifiedData!;
            Assert.Empty(block.EntityModifications!);
            // The refusal is told inside the ordinary response. It is not a failure of the group,
            // so both requests get their own answer.
            Assert.False(string.IsNullOrEmpty(block.ErrorMessage));
        }
    }

    [Fact]
    public async Task Profile_tutorial_and_variable_changes_are_kept()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);

        // The same tutorial is sent twice on purpose: it must end up as one entry with a count of
        // 2, not as two entries.
        await player.SendGroupAsync(
            new CChangeAvatarRequest(EAvatarIcon.Icon1),
            new CTutorialCompletedRequest(ETutorialType.ShuffleBooster),
            new CTutorialCompletedRequest(ETutorialType.ShuffleBooster),
            new CSetGlobalVariableRequest(new CGlobalVariableDto(EGlobalVariable.RateUsGranted, true)),
            new CAcceptPrivacyStatusRequest());
        var user = (await player.ReconnectAsync()).Connect.User!;

        Assert.Equal(EAvatarIcon.Icon1, user.UserInfo!.AvatarIcon);
        Assert.Equal(EPrivacyConsentStatus.Accepted, user.UserInfo.PrivacyConsent);
        Assert.Equal(2, Assert.Single(user.Progress!.CompletedTutorials!).CompletionsCount);
        // The variable was set with the boolean true and comes back as the text "1".
        Assert.Equal("1", Assert.Single(user.GlobalVariables!.GlobalVariables!).StringValue);
    }
}
