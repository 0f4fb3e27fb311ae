/*
 * Adds nothing to the shared task values; the kind is expressed by the record type alone.
 */
namespace ServerData.Configs.Episodes.Builders;

/// <summary>Builds a set-stance task.</summary>
public sealed class CSetStanceEpisodeTaskBuilder(EEpisodeTaskId id) : CBaseEpisodeTaskBuilder<CSetStanceEpisodeTaskBuilder>(id)
{
    public override CStaticEpisodeTask Build(EEpisodeId episodeId) => new CStaticSetStanceEpisodeTask(Values(episodeId));
}
