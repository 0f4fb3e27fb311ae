namespace ZelkorEngine;

/// <summary>Owns every menu; opens and closes them one after another through one command queue.</summary>
public interface IMenuManager
{
    /// <summary>True while any menu is opening, open or closing.</summary>
    bool IsActive { get; }

    /// <summary>The menu of <paramref name="id"/> as <typeparamref name="T"/>, created on first use.</summary>
    T GetMenu<T>(int id);

    /// <summary>The menus between their open start and their close end, oldest first.</summary>
    IReadOnlyList<IMenuInternal> ActiveMenus { get; }

    /// <summary>Queues a close of the menu when it is or will be active.</summary>
    void CloseMenu(int menuId);

    /// <summary>Queues an open (after a close when the menu is or will be active); <paramref name="onBeforeOpenStart"/> runs just before the open starts.</summary>
    void OpenMenu<T>(int menuId, Action<T>? onBeforeOpenStart = null, int? strategyIndex = null);

    /// <summary>Queues an open without a callback.</summary>
    void OpenMenu(int menuId, int? strategyIndex = null);

    /// <summary>Kills every active menu at once, newest first.</summary>
    void KillAllMenus();

    /// <summary>Kills one menu at once.</summary>
    void KillMenu(int menuId);

    /// <summary>Closes the top-most menu unless a command is running.</summary>
    void TryCloseTopmostMenu();

    /// <summary>The last active menu that is opening or open, or null.</summary>
    IMenuInternal? GetTopMostMenuOrDefault();

    /// <summary>Closes the top-most menu when it allows escape; otherwise tells it that escape was refused.</summary>
    bool TryEscapeCurrentMenu();

    /// <summary>True when a menu of that id is in the active list.</summary>
    bool IsMenuActive(int menuId);

    /// <summary>A menu started opening (it is already in <see cref="ActiveMenus"/>).</summary>
    CEvent<IMenu> MenuOpenStart { get; }

    /// <summary>A menu has opened.</summary>
    CEvent<IMenu> MenuOpenEnd { get; }

    /// <summary>A menu started closing.</summary>
    CEvent<IMenu> MenuCloseStart { get; }

    /// <summary>A menu has closed (it is already out of <see cref="ActiveMenus"/>).</summary>
    CEvent<IMenu> MenuCloseEnd { get; }
}
