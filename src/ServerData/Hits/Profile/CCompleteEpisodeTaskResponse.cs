/*
 * Combines the changed user data with up to two episodes, each of which may be null.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The task's rewards and costs, and the next episode when the task opened it.</summary>
public sealed class CCompleteEpisodeTaskResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CEpisodeDto? NextCoreGameEpisode { get; init; }

    public CEpisodeDto? Episode { get; init; }

    public CCompleteEpisodeTaskResponse()
        : base(EHit.CompleteEpisodeTaskResponse)
    {
    }

    /// <summary>
    /// The episode comes before the next one here, the reverse of the property order; both share a
    /// type, so swapped arguments would still compile.
    /// </summary>
    public CCompleteEpisodeTaskResponse(
        CModifiedUserDataDto? modifiedData,
        CEpisodeDto? episode,
        CEpisodeDto? nextCoreGameEpisode)
        : this()
    {
        ModifiedData = modifiedData;
        Episode = episode;
        NextCoreGameEpisode = nextCoreGameEpisode;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
