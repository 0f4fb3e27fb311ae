using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Players;

/// <summary>Episodes against the design tables: their prices, the order they open in, their wire records.</summary>
internal static class EpisodeRules
{
    public static EpisodeState NewEpisode(CBaseEpisodeConfigs configs, EEpisodeId id, int generationOrder)
    {
        var config = configs.GetEpisodeConfig(id);
        return new EpisodeState
        {
            Id = id,
            GenerationOrder = generationOrder,
            TotalPrice = configs.GetEpisodePrice(generationOrder, config.TasksCount).Count,
        };
    }

    /// <summary>The price of one task of the episode, a share of the episode's total by the task's price type.</summary>
    public static CConsumableValueEntity TaskPrice(CBaseEpisodeConfigs configs, EpisodeState episode, EEpisodeTaskId task) =>
        configs.EpisodePriceProvider.GetPrice(
            episode.Id, task, CConsumableValueEntity.VisualCurrency(episode.TotalPrice));

    /// <summary>The episode that follows in the tables' completion order, or None after the last.</summary>
    public static EEpisodeId Following(CBaseEpisodeConfigs configs, EEpisodeId current)
    {
        var order = new List<EEpisodeId>(configs.TutorialEpisodeInCompletionOrder);
        order.AddRange(configs.EpisodeInCompletionOrder);
        var index = order.IndexOf(current);
        for (var i = index + 1; i > 0 && i < order.Count; i++)
        {
            if (configs.IsEpisodeDefined(order[i]))
            {
                return order[i];
            }
        }

        return EEpisodeId.None;
    }

    /// <summary>
    /// Opens the episode after <paramref name="current"/> in the tables' order as the player's next one (adding it
    /// when the player has not got it yet), and with <paramref name="activate"/> makes it the active one.
    /// </summary>
    public static void OpenFollowing(CBaseEpisodeConfigs configs, PlayerState state, EpisodeState current, bool activate)
    {
        var next = Following(configs, current.Id);
        state.NextEpisode = next;
        if (next == EEpisodeId.None)
        {
            return;
        }

        if (state.FindEpisode(next) is null)
        {
            state.Episodes.Add(NewEpisode(configs, next, current.GenerationOrder + 1));
        }

        if (activate)
        {
            state.ActiveEpisode = next;
        }
    }

    public static TaskState FromRecord(ICompletedEpisodeTaskDto record) => record switch
    {
        CColoredCompletedEpisodeTaskDto colored => new() { Id = colored.Id, Kind = TaskKind.Colored, Color = colored.Color },
        CSelectDecalCompletedEpisodeTaskDto decal => new()
        {
            Id = decal.Id, Kind = TaskKind.Decal, Decal = decal.DecalId, Color = decal.ColorId,
        },
        CSelectPartBasedCompletedEpisodeTaskDto part => new() { Id = part.Id, Kind = TaskKind.Part, Part = part.PartId },
        CSetStanceCompletedEpisodeTaskDto stance => new() { Id = stance.Id, Kind = TaskKind.Stance, Stance = stance.Value },
        CCompleteEpisodeTaskDto complete => new() { Id = complete.Id, Kind = TaskKind.Complete },
        _ => new() { Id = record.Id, Kind = TaskKind.Plain },
    };

    public static ICompletedEpisodeTaskDto ToRecord(TaskState task) => task.Kind switch
    {
        TaskKind.Colored => new CColoredCompletedEpisodeTaskDto(task.Id, task.Color),
        TaskKind.Decal => new CSelectDecalCompletedEpisodeTaskDto(task.Id, task.Decal, task.Color),
        TaskKind.Part => new CSelectPartBasedCompletedEpisodeTaskDto(task.Id, task.Part),
        TaskKind.Stance => new CSetStanceCompletedEpisodeTaskDto(task.Id, task.Stance),
        TaskKind.Complete => new CCompleteEpisodeTaskDto(task.Id),
        _ => new CCompletedEpisodeTaskDto(task.Id),
    };

    public static CEpisodeDto ToRecord(EpisodeState episode)
    {
        var tasks = new ICompletedEpisodeTaskDto[episode.CompletedTasks.Count];
        for (var i = 0; i < tasks.Length; i++)
        {
            tasks[i] = ToRecord(episode.CompletedTasks[i]);
        }

        return new CEpisodeDto
        {
            Id = episode.Id,
            EpisodeOpeningSeen = episode.OpeningSeen,
            EpisodeGenerationOrder = episode.GenerationOrder,
            TotalPrice = new CConsumableValueEntityDto(EValueEntity.VisualCurrency, episode.TotalPrice),
            CompletedTasks = tasks,
            ClaimedMilestoneIndexes = episode.ClaimedMilestones.ToArray(),
        };
    }
}
