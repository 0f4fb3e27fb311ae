namespace ServerData.Configs.Episodes.Builders;

/// <summary>How the episode builder handles task builders of every kind.</summary>
public interface IBaseEpisodeTaskBuilder
{
    CStaticEpisodeTask Build(EEpisodeId episodeId);

    void AddSoftRequirement(EEpisodeTaskId id);

    void AddHardRequirement(EEpisodeTaskId id);
}
