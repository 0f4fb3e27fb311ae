/*
 * Builds Episode05 as a chain of two tasks: the completing task has CleanWalls as a hard
 * requirement, so it becomes available only once CleanWalls is completed. The inherited
 * TasksFactory is handed to the builder at the end.
 */
using ServerData.Configs.Episodes.Builders;
using ServerData.ValueEntities;

namespace ServerData.Configs.Episodes.Content;

/// <summary>A two-task placeholder that the shipped table does not build.</summary>
public sealed class CEpisode05Tasks : CBaseEpisode
{
    public CEpisode05Tasks(CEpisodeTasksFactory tasksFactory)
        : base(tasksFactory)
    {
    }

    /// <inheritdoc />
    public override CEpisodeConfig Build() =>
        new CEpisodeConfigBuilder(EEpisodeId.Episode05, EStaticOfferId.EpisodeCompleteNormal, EDialogueId.None)
            .AddTask(Plain(EEpisodeTaskId.CleanWalls))
            .AddTask(Complete()
                .AddHardRequirement(EEpisodeTaskId.CleanWalls))
            .Build(TasksFactory);
}
