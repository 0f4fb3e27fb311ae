/*
 * Plays levels, losses, revives and episode tasks against a fresh server and compares its counters
 * with exact expected values. State is read from the answer of the hit itself and then again after
 * a reconnect, so both what the client is told at once and what the server kept are covered. A
 * loss is sent as a start and a fail in one packet, which makes the fail answer the second
 * element. Most expected values build on the whole run of earlier steps, so adding or moving a
 * step changes the numbers after it.
 */
using Selk.LocalServer.Tests.Support;
using ServerData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Tests;

/// <summary>The server counts results, lives and episodes as the client's own model does, so a reconnect shifts nothing.</summary>
public class ClientRulesTests
{
    /// <summary>
    /// Expects exactly one lives entry; a null list, none or two of them fail the test here.
    /// </summary>
    private static CLiveOwnedValueEntityDto Lives(IEnumerable<IOwnedValueEntityDto>? entities) =>
        entities!.OfType<CLiveOwnedValueEntityDto>().Single();

    /// <summary>
    /// Reads a balance from a whole connected user, as opposed to the partial block in a single
    /// response.
    /// </summary>
    private static int Count(CUserDto user, EValueEntity id) =>
        user.ValueEntities!.Entities!.OfType<CConsumableOwnedValueEntityDto>().Single(e => e.Id == id).Count;

    [Fact]
    public async Task The_win_streak_counts_wins_from_level_23_up_to_the_tier_count_and_a_triple_match_loss_ends_it()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        Assert.Null(player.Connect.User!.WinStreak!.CurrentTier);

        var tiers = new List<int?>();
        // The loop wins levels 1 to 26 and stores the tier each claim reports, so tiers[0] belongs
        // to level 1 and tiers[22] to level 23.
        for (var level = 1; level <= 26; level++)
        {
            var claim = await player.WinLevelAsync();
            tiers.Add(claim.ModifiedData!.WinStreak!.CurrentTier);
        }

        Assert.All(tiers.Take(22), tier => Assert.Null(tier));
        // Levels 23, 24 and 25 give tiers 1, 2 and 3; level 26 stays at 3, the highest tier.
        Assert.Equal([1, 2, 3, 3], tiers.Skip(22));

        var lost = await player.SendGroupAsync(
            new CStartLevelRequest([], 0, false, Guid.NewGuid().ToString()),
            new CFailLevelRequest([], EGameFailReason.OutOfSpace));
        var block = Assert.IsType<CFailLevelResponse>(lost[1]).ModifiedData!;
        // The answer must carry a streak block whose tier is null: leaving the block out would not
        // tell the client that the streak is over.
        Assert.NotNull(block.WinStreak);
        Assert.Null(block.WinStreak.CurrentTier);

        var user = (await player.ReconnectAsync()).Connect.User!;
        Assert.Null(user.WinStreak!.CurrentTier);
        // After 26 wins without a loss and one loss at level 27: longest streak 26, first-attempt
        // wins 26, last failed level 27, one attempt on the current level.
        Assert.Equal((26, 26, 27, 1), (user.Stats!.LongestWinStreakInRow, user.Stats.WinsCountOfFirstAttempt, user.Stats.LastFailedLevel, user.Stats.AttemptsToWinOnCurrentLevel));
        // The results sequence drops from a run of wins straight to -1, and no level is left
        // active after the loss.
        Assert.Equal((-1, 27, (CActiveLevelInfoDto?)null), (user.ActiveLevel!.LevelResultsSequence, user.ActiveLevel.DifficultyBalancerLastFailedLevel, user.ActiveLevel.LevelInfo));
    }

    [Fact]
    public async Task Results_follow_the_clients_counting_of_attempts_first_attempt_wins_and_the_results_sequence()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        var seen = new List<(int Longest, int FirstAttempts, int LastFailed, int Attempts, int Sequence)>();
        async Task Lose() => await player.SendGroupAsync(
            new CStartLevelRequest([], 0, false, Guid.NewGuid().ToString()),
            new CFailLevelRequest([], EGameFailReason.OutOfSpace));
        // Replaces the captured player with the reconnected session, so every later step of the
        // test uses the new one.
        async Task Read()
        {
            player = await player.ReconnectAsync();
            var user = player.Connect.User!;
            seen.Add((user.Stats!.LongestWinStreakInRow, user.Stats.WinsCountOfFirstAttempt, user.Stats.LastFailedLevel,
                user.Stats.AttemptsToWinOnCurrentLevel, user.ActiveLevel!.LevelResultsSequence));
        }

        await player.WinLevelAsync();
        await player.WinLevelAsync();
        await Read();
        await Lose();
        await Lose();
        await Read();
        await player.WinLevelAsync();
        await Read();

        // Two wins give a sequence of 2. Two losses at level 3 set two attempts and turn the
        // sequence to -2. Winning level 3 on the third try clears the attempts and starts the
        // sequence at 1, but adds no first-attempt win, and the longest streak stays 2.
        Assert.Equal([(2, 2, 0, 0, 2), (2, 2, 3, 2, -2), (2, 2, 3, 0, 1)], seen);
    }

    [Fact]
    public async Task The_difficulty_score_moves_from_level_50_on_and_a_second_loss_at_a_level_does_not_lower_it()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        // Winning 53 levels leaves the player at level 54, where both losses and the revive below
        // take place.
        for (var level = 1; level <= 53; level++)
        {
            await player.WinLevelAsync();
        }

        var scores = new List<int>();
        async Task Read()
        {
            player = await player.ReconnectAsync();
            scores.Add(player.Connect.User!.ActiveLevel!.GameDifficultyBalancer);
        }

        await Read();
        // Both losses happen at level 54: the first takes the score from 6 to 1, the second leaves
        // it at 1.
        for (var loss = 0; loss < 2; loss++)
        {
            await player.SendGroupAsync(
                new CStartLevelRequest([], 0, false, Guid.NewGuid().ToString()),
                new CFailLevelRequest([], EGameFailReason.OutOfSpace));
            await Read();
        }

        // The level is started again because the revive belongs to a running level. It takes 2
        // from a score of 1, which shows the floor at 0.
        await player.SendGroupAsync(
            new CStartLevelRequest([], 0, false, Guid.NewGuid().ToString()),
            new CUseReviveRequest(EGameFailReason.OutOfSpace, true, false));
        await Read();

        // Triple-match wins at 51, 52 and 53 (50 is a goods-sort level): +6; the first loss at 54: −5; a revive: −2, clamped at 0.
        Assert.Equal([6, 1, 1, 0], scores);
        Assert.Equal(54, player.Connect.User!.ActiveLevel!.DifficultyBalancerLastFailedLevel);
    }

    [Fact]
    public async Task Lives_refill_from_the_lost_levels_start_and_full_lives_carry_no_refresh_time()
    {
        // A clock moved by hand lets the refill times be compared to the exact millisecond.
        var time = new ManualTime(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
        await using var server = new ServerFixture(time: time);
        var player = await PlayerSession.StartAsync(server.Port);
        Assert.Equal((5, (long?)null), (Lives(player.Connect.User!.ValueEntities!.Entities).Count, Lives(player.Connect.User.ValueEntities.Entities).LastLivesRefreshTime));

        var start = time.NowInMs;
        time.Advance(TimeSpan.FromMinutes(4));
        // The level starts at 12:00 and is lost at 12:04; the refresh time has to be 12:00, the
        // start sent in the request.
        var lost = await player.SendGroupAsync(
            new CStartLevelRequest([], start, false, Guid.NewGuid().ToString()),
            new CFailLevelRequest([], EGameFailReason.TimeRunOut));
        var afterLoss = Lives(Assert.IsType<CFailLevelResponse>(lost[1]).ModifiedData!.Entities);
        Assert.Equal((4, (long?)start), (afterLoss.Count, afterLoss.LastLivesRefreshTime));

        time.Advance(TimeSpan.FromMinutes(20));
        // A second life is lost at 12:24, before any refill. The count falls to 3 but the refresh
        // time stays 12:00, so a later loss does not restart the wait.
        await player.SendGroupAsync(
            new CStartLevelRequest([], time.NowInMs, false, Guid.NewGuid().ToString()),
            new CFailLevelRequest([], EGameFailReason.TimeRunOut));
        player = await player.ReconnectAsync();
        var second = Lives(player.Connect.User!.ValueEntities!.Entities);
        Assert.Equal((3, (long?)start), (second.Count, second.LastLivesRefreshTime));

        // The clock now reads 13:00, the end of two 30-minute refills counted from 12:00. Counted
        // from the loss at 12:04, the second life would still be missing. With five lives the
        // refresh time is null again.
        time.Advance(TimeSpan.FromMinutes(6) + TimeSpan.FromMinutes(30));
        player = await player.ReconnectAsync();
        var refilled = Lives(player.Connect.User!.ValueEntities!.Entities);
        Assert.Equal((5, (long?)null), (refilled.Count, refilled.LastLivesRefreshTime));
    }

    [Fact]
    public async Task A_new_player_can_pay_the_two_guided_tasks_and_every_task_answer_names_the_next_episode()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        var user = player.Connect.User!;
        var configs = CEpisodeConfigs.GetEditorInstance();
        var first = user.Episodes!.CompletedEpisodes![0];
        var total = ((CConsumableValueEntityDto)first.TotalPrice!).Count;
        // Works out one task's price from the episode's total through the shared price provider,
        // so the test holds no price of its own.
        int PriceOf(EEpisodeTaskId task) =>
            configs.EpisodePriceProvider.GetPrice(first.Id, task, CConsumableValueEntity.VisualCurrency(total)).Count;
        Assert.Equal(PriceOf(EEpisodeTaskId.Windows) + PriceOf(EEpisodeTaskId.MakingFire), Count(user, EValueEntity.VisualCurrency));

        // The starting balance covers Windows and MakingFire exactly. NewEpisode therefore has to
        // be free, and Doors, which comes last, finds nothing left and is refused.
        var answers = await player.SendGroupAsync(
            new CCompleteEpisodeTaskRequest(first.Id, new CCompletedEpisodeTaskDto(EEpisodeTaskId.NewEpisode), -1),
            new CCompleteEpisodeTaskRequest(first.Id, new CSelectPartBasedCompletedEpisodeTaskDto(EEpisodeTaskId.Windows, EEpisodePartId.Model_A), -1),
            new CCompleteEpisodeTaskRequest(first.Id, new CCompletedEpisodeTaskDto(EEpisodeTaskId.MakingFire), -1),
            new CCompleteEpisodeTaskRequest(first.Id, new CSelectPartBasedCompletedEpisodeTaskDto(EEpisodeTaskId.Doors, EEpisodePartId.Model_A), -1));

        var replies = answers.Cast<CCompleteEpisodeTaskResponse>().ToArray();
        // The next episode must be named in the refused fourth answer as well as in the three
        // accepted ones.
        Assert.All(replies, reply => Assert.Equal(EEpisodeId.Episode02, reply.NextCoreGameEpisode!.Id));
        Assert.Equal([null, null, null], replies.Take(3).Select(r => r.ModifiedData!.ErrorMessage));
        Assert.False(string.IsNullOrEmpty(replies[3].ModifiedData!.ErrorMessage));
        var again = (await player.ReconnectAsync()).Connect.User!;
        Assert.Equal(0, Count(again, EValueEntity.VisualCurrency));
        Assert.Equal(
            [EEpisodeTaskId.NewEpisode, EEpisodeTaskId.Windows, EEpisodeTaskId.MakingFire],
            again.Episodes!.CompletedEpisodes![0].CompletedTasks!.Select(t => t.Id));
    }

    [Fact]
    public async Task A_paid_revive_costs_the_clients_price_by_the_runs_revive_count_and_the_lifetime_discount()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        var errors = new List<string?>();
        // Sends one revive and records null if it was accepted, or the reason's name if refused,
        // so the final list shows which call failed.
        async Task Revive(EGameFailReason reason, bool free)
        {
            var response = await player.SendAsync<CUseReviveResponse>(new CUseReviveRequest(reason, free, true));
            errors.Add(response.ModifiedUserData!.ErrorMessage is null ? null : reason.ToString());
        }

        // Revives are priced by their number within a run, so a level has to be running before the
        // first one.
        await player.SendAsync<CStartLevelResponse>(new CStartLevelRequest([], 0, false, Guid.NewGuid().ToString()));
        // First step 900 at half price: 400 of the 500 held.
        await Revive(EGameFailReason.OutOfSpace, free: false);
        player = await player.ReconnectAsync();
        var afterFirst = Count(player.Connect.User!, EValueEntity.HardCurrency);
        // Second step 1900 at three quarters: 1400, more than the 100 left.
        await Revive(EGameFailReason.TimeRunOut, free: false);
        // A free revive takes nothing and still moves the run to the third step.
        await Revive(EGameFailReason.OutOfSpace, free: true);
        // Leaving the level is never revived for a price.
        await Revive(EGameFailReason.UserClosedGame, free: false);
        player = await player.ReconnectAsync();

        Assert.Equal(100, afterFirst);
        Assert.Equal([null, "TimeRunOut", null, "UserClosedGame"], errors);
        Assert.Equal(100, Count(player.Connect.User!, EValueEntity.HardCurrency));
        // The paid and the free revive both count towards the lifetime total; the two refused ones
        // do not.
        Assert.Equal(2, player.Connect.User!.UserInfo!.UsedRevives);
    }
}
