/*
 * Holds the episode, dialogue and completed-episode count a meet-customer scene is loaded with;
 * all three are set once in the constructor without checks, and the fixed Id marks the object as
 * MeetCustomer data.
 */
using ServerData.Configs.Episodes;

namespace Application.GameModeData;

/// <summary>The data of a meet-customer scene before a new episode.</summary>
public sealed class CMeetCustomerGameModeData : IGameModeData
{
    public CMeetCustomerGameModeData(EEpisodeId episodeId, EDialogueId dialogueId, int completedEpisodesCount)
    {
        EpisodeId = episodeId;
        DialogueId = dialogueId;
        CompletedEpisodesCount = completedEpisodesCount;
    }

    public EGameMode Id => EGameMode.MeetCustomer;

    public EEpisodeId EpisodeId { get; }

    public EDialogueId DialogueId { get; }

    public int CompletedEpisodesCount { get; }
}
