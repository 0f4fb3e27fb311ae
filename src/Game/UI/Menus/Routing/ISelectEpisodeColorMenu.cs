using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The colour chooser of an episode task (10).</summary>
public interface ISelectEpisodeColorMenu : IAllowEscapeMenu
{
    /// <summary>Shows these colours, one of them selected.</summary>
    void ShowColors(List<EEpisodeColor> colorsToDisplay, EEpisodeColor selectedColor);
}
