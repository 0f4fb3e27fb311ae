using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The task list of an episode taken apart again (26).</summary>
public interface IReverseEpisodeConstructionMenu : IMenu
{
    /// <summary>Shows the tasks of this episode.</summary>
    void SetTasks(EEpisodeId episodeId);
}
