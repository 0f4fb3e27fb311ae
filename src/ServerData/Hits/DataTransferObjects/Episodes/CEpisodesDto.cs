/*
 * Combines the episode list with the active and next episode ids, which are held apart and not
 * looked up in it.
 */
using ServerData.Configs.Episodes;

namespace ServerData.Dto;

/// <summary>The renovation episodes the player has worked on.</summary>
public sealed class CEpisodesDto
{
    public CEpisodeDto[]? CompletedEpisodes { get; init; }

    public EEpisodeId ActiveCoreGameEpisode { get; init; }

    public EEpisodeId NextCoreGameEpisode { get; init; }

    public CEpisodesDto()
    {
    }

    /// <summary>
    /// Active comes before next; both are EEpisodeId, so the compiler cannot catch a swap.
    /// </summary>
    public CEpisodesDto(
        CEpisodeDto[]? completedEpisodes,
        EEpisodeId activeCoreGameEpisode,
        EEpisodeId nextCoreGameEpisode)
    {
        CompletedEpisodes = completedEpisodes;
        ActiveCoreGameEpisode = activeCoreGameEpisode;
        NextCoreGameEpisode = nextCoreGameEpisode;
    }
}
