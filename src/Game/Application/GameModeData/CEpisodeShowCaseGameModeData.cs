/*
 * Carries the values an episode showcase is started with; they are set once in the constructor and
 * are read-only afterwards.
 */
using ServerData.Configs.Episodes;

namespace Application.GameModeData;

/// <summary>The data of an episode showcase: which episode, the dialogues around it and its final task.</summary>
public sealed class CEpisodeShowCaseGameModeData : IGameModeData
{
    /// <summary>
    /// Stores the arguments without checks. Both dialogue ids have the same type, so swapping them
    /// still compiles and would exchange the before and after dialogues.
    /// </summary>
    public CEpisodeShowCaseGameModeData(
        EEpisodeId episodeId,
        EDialogueId beforeShowCaseDialogueId,
        EDialogueId afterShowCaseDialogueId,
        EEpisodeTaskId finalTaskId,
        bool isRepeatShowcase)
    {
        EpisodeId = episodeId;
        BeforeShowCaseDialogueId = beforeShowCaseDialogueId;
        AfterShowCaseDialogueId = afterShowCaseDialogueId;
        FinalTaskId = finalTaskId;
        IsRepeatShowcase = isRepeatShowcase;
    }

    /// <summary>
    /// Fixed for this class, so code holding just an IGameModeData can tell a showcase from a mode
    /// such as GoodsSort.
    /// </summary>
    public EGameMode Id => EGameMode.EpisodeShowCase;

    public EEpisodeId EpisodeId { get; }

    public EDialogueId BeforeShowCaseDialogueId { get; }

    public EDialogueId AfterShowCaseDialogueId { get; }

    public EEpisodeTaskId FinalTaskId { get; }

    public bool IsRepeatShowcase { get; }
}
