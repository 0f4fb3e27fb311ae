using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the photo menu for this episode; <see cref="OpenSource"/> names the opener.</summary>
public sealed class COpenTakeScreenshotMenuSignal : IEventBusSignal
{
    public COpenTakeScreenshotMenuSignal(EEpisodeId targetEpisodeId, string openSource)
    {
        TargetEpisodeId = targetEpisodeId;
        OpenSource = openSource;
    }

    public EEpisodeId TargetEpisodeId { get; }

    public string OpenSource { get; }
}
