namespace ServerData.Configs.Episodes.Builders;

/// <summary>Base of the episode content tables, with the task kinds the shipped tables use, all priced Little.</summary>
public abstract class CBaseEpisode
{
    private static readonly EEpisodePartId[] DefaultParts = [EEpisodePartId.Model_A, EEpisodePartId.Model_B, EEpisodePartId.Model_C];

    protected CBaseEpisode(CEpisodeTasksFactory tasksFactory)
    {
        TasksFactory = tasksFactory;
    }

    public CEpisodeTasksFactory TasksFactory { get; }

    /// <summary>Builds the episode's configuration anew.</summary>
    public abstract CEpisodeConfig Build();

    /// <summary>A story or clearing step without options.</summary>
    protected CSimpleEpisodeTaskBuilder Plain(EEpisodeTaskId id) => TasksFactory.GetBasicTaskBuilder(id).SetPriceType(ETaskPriceType.Little);

    /// <summary>A part choice offering the given models, or Model_A, Model_B and Model_C.</summary>
    protected CSelectPartTaskBuilder Part(EEpisodeTaskId id, params EEpisodePartId[] parts)
    {
        var builder = TasksFactory.GetSelectPartTaskBuilder(id).SetPriceType(ETaskPriceType.Little);
        foreach (var part in parts.Length > 0 ? parts : DefaultParts)
        {
            builder.AddPart(part);
        }

        return builder;
    }

    /// <summary>The task that completes the episode.</summary>
    protected CCompleteEpisodeTaskBuilder Complete() =>
        TasksFactory.GetCompleteEpisodeTaskBuilder(EEpisodeTaskId.CompleteEpisode).SetPriceType(ETaskPriceType.Little);
}
