/*
 * Produces the base record CStaticEpisodeTask itself, with just the shared task values.
 */
namespace ServerData.Configs.Episodes.Builders;

/// <summary>Builds a plain task.</summary>
public sealed class CSimpleEpisodeTaskBuilder(EEpisodeTaskId id) : CBaseEpisodeTaskBuilder<CSimpleEpisodeTaskBuilder>(id)
{
    public override CStaticEpisodeTask Build(EEpisodeId episodeId) => new(Values(episodeId));
}
