/*
 * Walks one player through connecting, episode tasks, a loss, wins up to level 26, a second loss
 * and a further task, comparing two ModelViews after each step. PlayedClient does the playing, and
 * the local function Step takes one view of the played model and one of the model rebuilt by a
 * reconnect. The steps build on each other's stars, lives and level, so moving one changes the
 * numbers expected later.
 */
using Application.Signals;
using Application.User;
using ServerData.Configs.Episodes;
using ServerData.ValueEntities;

namespace Selk.EndToEnd.Server;

/// <summary>
/// After each step of a new player's first hour, the client's own model (moved by the game's signals and the
/// server's answers) equals what a fresh reconnect reads from the local server.
/// </summary>
public sealed class ReconnectTableTests
{
    [Fact]
    public async Task After_every_step_the_clients_model_equals_a_fresh_reconnect()
    {
        await using var client = new ClientAgainstLocalServer();
        var player = new PlayedClient(client);

        ModelView Step(string name, Action play)
        {
            // The order matters: play comes first because User throws before the first connect,
            // and the played view must be taken before Reconnect replaces the user model.
            play();
            var played = ModelView.Of(player.User);
            var read = ModelView.Of(player.Reconnect());
            Assert.True(played == read, $"after {name}:\n played {played}\n read   {read}");
            Assert.Empty(client.Neighbours.Errors);
            return read;
        }

        // Reads User on each call, since every step leaves a new model behind and a kept entity
        // would be stale.
        TimeToNextRefill Refill() =>
            new(player.User.OwnedValueEntities.GetOwnedEntity<CLiveOwnedValueEntity>(EValueEntity.Live).GetTimeToNextRefill());

        var fresh = Step("the first connect", () => player.Reconnect());
        Assert.Equal((5, (long?)null, (int?)null, 220), (fresh.Lives, fresh.LivesRefresh, fresh.WinStreak, fresh.Stars));
        Assert.Null(Refill().Value);
        Assert.Equal((EEpisodeId.Episode01, EEpisodeId.Episode02), (fresh.ActiveEpisode, fresh.NextEpisode));
        Assert.Equal("Episode01: NewEpisode; Episode02: ", fresh.Episodes);

        var getNew = Step("the get-new task", () => player.Claim(new CClaimGetNewEpisodeTaskSignal(EEpisodeId.Episode01, EEpisodeTaskId.NewEpisode)));
        Assert.Equal((220, EEpisodeId.Episode02), (getNew.Stars, getNew.NextEpisode));

        Step("the first guided task", () => player.Claim(
            new CClaimSelectPartEpisodeTaskSignal(EEpisodeId.Episode01, EEpisodeTaskId.Windows, EEpisodePartId.Model_A)));
        var paid = Step("the second guided task", () => player.Claim(
            new CClaimStandardEpisodeTaskSignal(EEpisodeId.Episode01, EEpisodeTaskId.MakingFire)));
        // The get-new task left the 220 stars untouched, so the two guided tasks together cost
        // exactly 220.
        Assert.Equal((0, "Episode01: NewEpisode,Windows,MakingFire; Episode02: "), (paid.Stars, paid.Episodes));

        long lostAt = 0;
        var lost = Step("a loss from full lives", () => lostAt = player.Lose());
        // The refresh time equals the start time of the lost level, which Lose returns, and not
        // the moment of the failure.
        Assert.Equal((4, (long?)lostAt, (int?)null, -1, 1), (lost.Lives, lost.LivesRefresh, lost.WinStreak, lost.ResultsSequence, lost.LastFailedLevel));
        var untilRefill = Refill().Value;
        Assert.NotNull(untilRefill);

        var wins = new Dictionary<int, ModelView>();
        // The level is read again from the rebuilt model each time round; the last win is at level
        // 26, which leaves the player at 27.
        while (player.User.Progress.Level.LocalValue <= 26)
        {
            var level = player.User.Progress.Level.LocalValue;
            wins[level] = Step($"a win at level {level}", () => player.Win());
        }

        // The streak is still null after level 22, then counts 1, 2, 3 and stays at 3 after level
        // 26, while LongestWinStreak goes on to 25.
        Assert.Equal([null, 1, 2, 3, 3], new[] { 22, 23, 24, 25, 26 }.Select(l => wins[l].WinStreak));
        Assert.Equal((27, 26, 25, 0), (wins[26].Level, wins[26].CompletedLevel, wins[26].LongestWinStreak, wins[1].FirstAttemptWins));
        // Level 1 was lost before it was won, so only levels 2 to 26 count as first-attempt wins:
        // 25.
        Assert.Equal(25, wins[26].FirstAttemptWins);
        Assert.Equal((4, (long?)lostAt), (wins[26].Lives, wins[26].LivesRefresh));
        // The time left may only have shrunk since the first loss; a value above the earlier one
        // would mean that the wins had restarted the refill.
        Assert.InRange(Refill().Value!.Value, untilRefill!.Value - 600_000, untilRefill.Value);

        var second = Step("a loss at level 27", () => player.Lose());
        // A second lost life takes lives from 4 to 3 but keeps the first loss's refresh time, so
        // the refill already running is not put back.
        Assert.Equal((3, (long?)lostAt, (int?)null, -1, 27, 27), (second.Lives, second.LivesRefresh, second.WinStreak, second.ResultsSequence, second.LastFailedLevel, second.BalancerLastFailedLevel));

        var starsBefore = second.Stars;
        var ordinary = Step("an ordinary task", () => player.Claim(new CClaimStandardEpisodeTaskSignal(EEpisodeId.Episode01, EEpisodeTaskId.Eat)));
        Assert.Equal(starsBefore - 110, ordinary.Stars);
        Assert.EndsWith("MakingFire,Eat; Episode02: ", ordinary.Episodes);

        Step("a reconnect", () => player.Reconnect());
        Assert.Empty(client.Neighbours.Restarts);
    }

    private readonly record struct TimeToNextRefill(long? Value);
}
