using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the part chooser of an episode task with these parts, one of them selected.</summary>
public sealed class COpenSelectEpisodePartMenuSignal : IEventBusSignal
{
    public COpenSelectEpisodePartMenuSignal(EEpisodeTaskId taskId, List<EEpisodePartId> partsToDisplay, EEpisodePartId selectedPartId, bool isReverseConstruction)
    {
        TaskId = taskId;
        PartsToDisplay = partsToDisplay;
        SelectedPartId = selectedPartId;
        IsReverseConstruction = isReverseConstruction;
    }

    public EEpisodeTaskId TaskId { get; }

    public List<EEpisodePartId> PartsToDisplay { get; }

    public EEpisodePartId SelectedPartId { get; }

    public bool IsReverseConstruction { get; }
}
