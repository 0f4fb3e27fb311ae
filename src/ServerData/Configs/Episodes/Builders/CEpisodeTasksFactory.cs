/*
 * Creates task builders and keeps no state between calls, so one factory can serve several
 * episodes, as CEpisodeConfigs does with its four tables.
 */
namespace ServerData.Configs.Episodes.Builders;

/// <summary>Hands out a fresh task builder of the right kind for each task.</summary>
public sealed class CEpisodeTasksFactory
{
    public const float DefaultSetStanceValue = 0.5f;

    public CSimpleEpisodeTaskBuilder GetBasicTaskBuilder(EEpisodeTaskId id) => new(id);

    public CColoredEpisodeTaskBuilder GetColoredTaskBuilder(EEpisodeTaskId id) => new(id);

    public CSelectPartTaskBuilder GetSelectPartTaskBuilder(EEpisodeTaskId id) => new(id);

    public CSetStanceEpisodeTaskBuilder GetSetStanceTaskBuilder(EEpisodeTaskId id) => new(id);

    public CSelectDecalTaskBuilder GetDecalTaskBuilder(EEpisodeTaskId id) => new(id);

    public CCompleteEpisodeTaskBuilder GetCompleteEpisodeTaskBuilder(EEpisodeTaskId id) => new(id);

    /// <summary>
    /// Takes no id because the builder fixes it to NewEpisode, which limits an episode to one such
    /// task.
    /// </summary>
    public CGetNewEpisodeTaskBuilder GetNewEpisodeTaskBuilder() => new();
}
