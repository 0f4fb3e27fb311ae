using ServerData.Configs.Episodes;

namespace UI.SelectionMenu;

/// <summary>A selection-menu option that stands for one colour.</summary>
public sealed class CColorSelectionMenuOption(EEpisodeColor colorId) : ISelectionMenuOption
{
    public EEpisodeColor ColorId { get; } = colorId;
}
