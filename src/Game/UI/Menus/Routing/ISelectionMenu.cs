using UI.SelectionMenu;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The generic selection menu (15).</summary>
public interface ISelectionMenu : IAllowEscapeMenu
{
    /// <summary>Shows one row per section; the actions get the chosen index of every section.</summary>
    void SetOptions(List<ISelectionMenuOption[]> options, Action<int[]> onSelected, Action<int[]> onConfirmed, int[] currentSelectedIndexes);
}
