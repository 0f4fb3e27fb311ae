using ServerData.Configs.Episodes;

namespace Application.GameModeData;

/// <summary>The data of a reverse construction of an episode.</summary>
public sealed class CReverseEpisodeConstructionGameModeData : IGameModeData
{
    public CReverseEpisodeConstructionGameModeData(EEpisodeId episodeId)
    {
        EpisodeId = episodeId;
    }

    public EGameMode Id => EGameMode.ReverseEpisodeConstruction;

    public EEpisodeId EpisodeId { get; }
}
