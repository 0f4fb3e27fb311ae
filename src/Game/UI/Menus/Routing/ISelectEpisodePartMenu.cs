using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The part chooser of an episode task (9).</summary>
public interface ISelectEpisodePartMenu : IAllowEscapeMenu
{
    /// <summary>Shows these parts of the task, one of them selected.</summary>
    void ShowParts(List<EEpisodePartId> partsToDisplay, EEpisodePartId selectedPartId, EEpisodeTaskId taskId, bool isReverseConstruction);
}
