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
            return new CCompleteEpisodeTaskResponse(block.Build(), episode is null ? null : EpisodeRules.ToRecord(episode), null);
        }

        var task = EpisodeRules.FromRecord(request.Task);
        var done = episode.CompletedTasks.FindIndex(t => t.Id == task.Id);
        if (done >= 0)
        {
            episode.CompletedTasks[done] = task;
            return new CCompleteEpisodeTaskResponse(block.Build(), EpisodeRules.ToRecord(episode), null);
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
            return new CCompleteEpisodeTaskResponse(block.Build(), EpisodeRules.ToRecord(episode), null);
        }

        var price = EpisodeRules.TaskPrice(context.Episodes, episode, task.Id);
        if (!block.TrySpend(price.Id, price.Count, EEntityModificationSource.EpisodeTask))
        {
            block.Refuse($"Task {task.Id} costs {price.Count} {price.Id}; the player holds {state.Count(price.Id)}");
            return new CCompleteEpisodeTaskResponse(block.Build(), EpisodeRules.ToRecord(episode), null);
        }

        episode.CompletedTasks.Add(task);
        CEpisodeDto? opened = null;
        if (staticTask is CStaticGetNewEpisodeTask or CStaticCompleteEpisodeTask)
        {
            opened = OpenNext(context, state, episode);
        }

        return new CCompleteEpisodeTaskResponse(block.Build(), EpisodeRules.ToRecord(episode), opened);
    }

    private static CEpisodeDto? OpenNext(HitContext context, PlayerState state, EpisodeState current)
    {
        var next = EpisodeRules.Following(context.Episodes, current.Id);
        if (next == EEpisodeId.None)
        {
            state.NextEpisode = EEpisodeId.None;
            return null;
        }

        var episode = state.FindEpisode(next);
        if (episode is null)
        {
            episode = EpisodeRules.NewEpisode(context.Episodes, next, current.GenerationOrder + 1);
            state.Episodes.Add(episode);
        }

        state.NextEpisode = next;
        if (context.Episodes.GetEpisodeConfig(current.Id).GetTask(current.CompletedTasks[^1].Id) is CStaticCompleteEpisodeTask)
        {
            state.ActiveEpisode = next;
        }

        return EpisodeRules.ToRecord(episode);
    }
}
