/*
 * Flattens the player's progress from the client's user model into one record, so that two states
 * can be compared as a whole with record equality. Of reads the user once and keeps no reference
 * to it, so a view taken earlier does not change as play goes on.
 */
using Application.User;
using ServerData.Configs.Episodes;
using ServerData.ValueEntities;

namespace Selk.EndToEnd.Server;

/// <summary>What the client's user model holds of the player's progress, both sides of each value pair included.</summary>
internal sealed record ModelView(
    int Level, int LevelOnServer, int CompletedLevel,
    int Lives, int LivesOnServer, long? LivesRefresh, long? LivesRefreshOnServer,
    int? WinStreak, int? WinStreakOnServer,
    int LongestWinStreak, int FirstAttemptWins, int LastFailedLevel,
    int ResultsSequence, int Balancer, int BalancerLastFailedLevel,
    int Stars, int StarsOnServer,
    EEpisodeId ActiveEpisode, EEpisodeId NextEpisode, string Episodes)
{
    public static ModelView Of(CUser user)
    {
        var lives = user.OwnedValueEntities.GetOwnedEntity<CLiveOwnedValueEntity>(EValueEntity.Live);
        var stars = user.OwnedValueEntities.GetConsumable(EValueEntity.VisualCurrency).Count;
        var balancer = user.ActiveLevel.GameDifficultyBalancer;
        // Episodes become one string because a record compares a list by reference, not by
        // content. An episode with tasks 1 and 2 done reads as its id, then ": 1,2".
        var episodes = string.Join(
            "; ", user.Episodes.AllEpisodes.Select(e => $"{e.Id}: {string.Join(",", e.CompletedTaskIds)}"));
        // The arguments are positional and mostly int, so two swapped values would still compile.
        // Keep them in the record's order.
        return new ModelView(
            user.Progress.Level.LocalValue, user.Progress.Level.ServerValue, user.Progress.CompletedLevel,
            lives.Count.LocalValue, lives.Count.ServerValue, lives.LastLivesRefreshTime.LocalValue, lives.LastLivesRefreshTime.ServerValue,
            user.WinStreak.WinStreak.LocalValue, user.WinStreak.WinStreak.ServerValue,
            user.Stats.LongestWinStreak, user.Stats.WinsAtFirstAttemptCount, user.Stats.LastFailedLevel,
            user.ActiveLevel.LevelResultsSequence, balancer.Value, balancer.LastFailedLevel,
            stars.LocalValue, stars.ServerValue,
            user.Episodes.ActiveCoreGameEpisode, user.Episodes.NextCoreGameEpisode, episodes);
    }
}
