using ServerData.Configs.Episodes;

namespace UI.SelectionMenu;

/// <summary>A selection-menu option that stands for one decal.</summary>
public sealed class CDecalSelectionMenuOption(EEpisodeDecalId decalId) : ISelectionMenuOption
{
    public EEpisodeDecalId DecalId { get; } = decalId;
}
