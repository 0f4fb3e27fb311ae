/*
 * Splits the menu manager's calls in two: getting or opening a menu by id throws
 * NotSupportedException, while queries report nothing open and closing, killing or escaping
 * returns quietly, since there is nothing to act on.
 */
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>The menu manager of a showcase that runs no menus: none is ever open, and asking to open one is an error.</summary>
internal sealed class ShowcaseNoMenus : IMenuManager
{
    public bool IsActive => false;

    public IReadOnlyList<IMenuInternal> ActiveMenus => [];

    /// <summary>
    /// The four events exist so that callers can subscribe without a null check; nothing in this
    /// class raises them.
    /// </summary>
    public CEvent<IMenu> MenuOpenStart { get; } = new("MenuOpenStart");

    public CEvent<IMenu> MenuOpenEnd { get; } = new("MenuOpenEnd");

    public CEvent<IMenu> MenuCloseStart { get; } = new("MenuCloseStart");

    public CEvent<IMenu> MenuCloseEnd { get; } = new("MenuCloseEnd");

    public T GetMenu<T>(int id) => throw new NotSupportedException("a showcase without menus has no menu " + id);

    public void CloseMenu(int menuId)
    {
    }

    /// <summary>
    /// Throws straight away, so onBeforeOpenStart is never invoked and strategyIndex is not looked
    /// at.
    /// </summary>
    public void OpenMenu<T>(int menuId, Action<T>? onBeforeOpenStart = null, int? strategyIndex = null) =>
        throw new NotSupportedException("a showcase without menus opens no menu " + menuId);

    public void OpenMenu(int menuId, int? strategyIndex = null) => throw new NotSupportedException("a showcase without menus opens no menu " + menuId);

    public void KillAllMenus()
    {
    }

    public void KillMenu(int menuId)
    {
    }

    public void TryCloseTopmostMenu()
    {
    }

    public IMenuInternal? GetTopMostMenuOrDefault() => null;

    public bool TryEscapeCurrentMenu() => false;

    public bool IsMenuActive(int menuId) => false;
}
