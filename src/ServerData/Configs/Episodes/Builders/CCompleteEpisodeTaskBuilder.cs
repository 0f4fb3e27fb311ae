namespace ServerData.Configs.Episodes.Builders;

/// <summary>Builds the task that completes an episode.</summary>
public sealed class CCompleteEpisodeTaskBuilder(EEpisodeTaskId id) : CBaseEpisodeTaskBuilder<CCompleteEpisodeTaskBuilder>(id)
{
    public override CStaticEpisodeTask Build(EEpisodeId episodeId) => new CStaticCompleteEpisodeTask(Values(episodeId));
}
