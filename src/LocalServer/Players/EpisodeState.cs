/*
 * Keeps one episode's progress within the stored player state; EpisodeRules creates it and
 * converts it to its wire record.
 */
using ServerData.Configs.Episodes;

namespace Selk.LocalServer.Players;

/// <summary>One episode the player has worked on.</summary>
internal sealed class EpisodeState
{
    public EEpisodeId Id { get; set; }

    public bool OpeningSeen { get; set; }

    public int GenerationOrder { get; set; }

    /// <summary>
    /// Set by NewEpisode from the price table; TaskPrice takes shares of it.
    /// </summary>
    public int TotalPrice { get; set; }

    public List<TaskState> CompletedTasks { get; set; } = new();

    public List<int> ClaimedMilestones { get; set; } = new();
}
