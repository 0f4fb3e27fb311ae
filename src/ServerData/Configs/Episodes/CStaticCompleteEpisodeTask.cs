/*
 * Passes the requirements through unchanged and fixes the kind: Completion, reported as
 * CompleteEpisode and counted in progress.
 */
namespace ServerData.Configs.Episodes;

/// <summary>The task that completes an episode.</summary>
public sealed class CStaticCompleteEpisodeTask : CStaticEpisodeTask
{
    public CStaticCompleteEpisodeTask(SEpisodeTaskRequirements values)
        : base(values, EEpisodeTaskType.Completion, EAnalyticsEpisodeTaskType.CompleteEpisode, true)
    {
    }
}
