/*
 * Builds the get-new task under the fixed id NewEpisode; CEpisodeConfigBuilder creates it, prices
 * it Free and passes in the episode's intro dialogue.
 */
namespace ServerData.Configs.Episodes.Builders;

/// <summary>Builds the task that opens an episode.</summary>
public sealed class CGetNewEpisodeTaskBuilder() : CBaseEpisodeTaskBuilder<CGetNewEpisodeTaskBuilder>(EEpisodeTaskId.NewEpisode)
{
    private EDialogueId _dialogueId;

    public CGetNewEpisodeTaskBuilder SetDialogueId(EDialogueId dialogueId)
    {
        _dialogueId = dialogueId;
        return this;
    }

    public override CStaticEpisodeTask Build(EEpisodeId episodeId) => new CStaticGetNewEpisodeTask(Values(episodeId), _dialogueId);
}
