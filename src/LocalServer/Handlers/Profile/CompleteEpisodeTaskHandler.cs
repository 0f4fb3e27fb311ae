/*
 * Completes a task in an episode the player holds. Handle first checks that the task exists, then
 * treats one already completed as a free change of its record; only a new one has its
 * prerequisites checked, its price taken and its record added. Two special kinds of task then go
 * on to EpisodeRules.OpenFollowing. Refusals and successes alike leave through Answer, which
 * builds the block, so every change or refusal must be in the block before that call.
 */
using Selk.LocalServer.Players;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.Profile;

/// <summary>
/// Buys an episode task at its price from the episode tables, or changes the choice of a task already
/// bought for free; the task that opens the next episode adds it.
/// </summary>
internal sealed class CompleteEpisodeTaskHandler : HitHandler<CCompleteEpisodeTaskRequest>
{
    protected override CResponseHit Handle(HitContext context, CCompleteEpisodeTaskRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        var episode = state.FindEpisode(request.EpisodeId);
        if (episode is null || request.Task is null || !context.Episodes.GetEpisodeConfig(episode.Id).TaskExists(request.Task.Id))
        {
            block.Refuse($"Task {request.Task?.Id} of {request.EpisodeId} is not a task of an episode the player holds");
            return Answer(context, block, episode);
        }

        var task = EpisodeRules.FromRecord(request.Task);
        var done = episode.CompletedTasks.FindIndex(t => t.Id == task.Id);
        if (done >= 0)
        {
            // Replacing the entry in place keeps one record per task id, and returning here skips
            // both the prerequisites and the price.
            episode.CompletedTasks[done] = task;
            return Answer(context, block, episode);
        }

        var config = context.Episodes.GetEpisodeConfig(episode.Id);
        var staticTask = config.GetTask(task.Id);
        var completed = new HashSet<EEpisodeTaskId>();
        foreach (var t in episode.CompletedTasks)
        {
            completed.Add(t.Id);
        }

        if (!staticTask.IsAvailable(completed))
        {
            block.Refuse($"Task {task.Id} of {episode.Id} is not open yet: the tasks it needs are not done");
            return Answer(context, block, episode);
        }

        var price = EpisodeRules.TaskPrice(context.Episodes, episode, task.Id);
        // Spending is the last check, so a task refused above costs nothing, and the task is
        // recorded only once it is paid for.
        if (!block.TrySpend(price.Id, price.Count, EEntityModificationSource.EpisodeTask))
        {
            block.Refuse($"Task {task.Id} costs {price.Count} {price.Id}; the player holds {state.Count(price.Id)}");
            return Answer(context, block, episode);
        }

        episode.CompletedTasks.Add(task);
        if (staticTask is CStaticGetNewEpisodeTask or CStaticCompleteEpisodeTask)
        {
            // Runs after the task is added, so the episode passed on already counts it as done;
            // only a CStaticCompleteEpisodeTask sets activate to true.
            EpisodeRules.OpenFollowing(context.Episodes, state, episode, activate: staticTask is CStaticCompleteEpisodeTask);
        }

        return Answer(context, block, episode);
    }

    // Every answer names the player's next episode: the client takes a missing one as None.
    private static CCompleteEpisodeTaskResponse Answer(HitContext context, ModifiedDataBuilder block, EpisodeState? episode)
    {
        var next = context.Player.FindEpisode(context.Player.NextEpisode);
        return new CCompleteEpisodeTaskResponse(
            block.Build(), episode is null ? null : EpisodeRules.ToRecord(episode), next is null ? null : EpisodeRules.ToRecord(next));
    }
}
