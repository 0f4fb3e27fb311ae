using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The photo menu (67).</summary>
public interface ITakeScreenshotMenu : IMenu
{
    /// <summary>Aims the photo at this episode and names the opener.</summary>
    void SetPhotoModeData(EEpisodeId targetEpisodeId, string openSource);
}
