namespace ServerData.Configs.Episodes.Builders;

/// <summary>Base of the episode content tables.</summary>
public abstract class CBaseEpisode
{
    protected CBaseEpisode(CEpisodeTasksFactory tasksFactory)
    {
        TasksFactory = tasksFactory;
    }

    public CEpisodeTasksFactory TasksFactory { get; }

    /// <summary>Builds the episode's configuration anew.</summary>
    public abstract CEpisodeConfig Build();
}
