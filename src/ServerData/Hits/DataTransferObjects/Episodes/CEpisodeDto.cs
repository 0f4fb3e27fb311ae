/*
 * Records an episode's progress as two lists, the tasks done and the milestone indexes claimed,
 * next to its order and price.
 */
using ServerData.Configs.Episodes;

namespace ServerData.Dto;

/// <summary>One episode: its tasks done, its price and its claimed milestones.</summary>
public sealed class CEpisodeDto
{
    public EEpisodeId Id { get; init; }

    public bool EpisodeOpeningSeen { get; init; }

    public int EpisodeGenerationOrder { get; init; }

    public IValueEntityDto? TotalPrice { get; init; }

    /// <summary>
    /// Elements may be of differing classes behind the interface, which exposes just Id; a chosen
    /// colour, decal, part or stance is reached by testing the concrete type.
    /// </summary>
    public ICompletedEpisodeTaskDto[]? CompletedTasks { get; init; }

    public int[]? ClaimedMilestoneIndexes { get; init; }

    public CEpisodeDto()
    {
    }

    public CEpisodeDto(
        EEpisodeId id,
        bool episodeOpeningSeen,
        int episodeGenerationOrder,
        IValueEntityDto? totalPrice,
        ICompletedEpisodeTaskDto[]? completedTasks,
        int[]? claimedMilestoneIndexes)
    {
        Id = id;
        EpisodeOpeningSeen = episodeOpeningSeen;
        EpisodeGenerationOrder = episodeGenerationOrder;
        TotalPrice = totalPrice;
        CompletedTasks = completedTasks;
        ClaimedMilestoneIndexes = claimedMilestoneIndexes;
    }
}
