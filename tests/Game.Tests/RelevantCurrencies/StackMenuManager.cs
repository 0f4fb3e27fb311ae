/*
 * Holds a list of active menus that a test moves by hand with Open, StartClosing and EndClosing,
 * called in that order for a menu. Each sets the menu's state before raising the manager's event,
 * so a handler sees state and event agree. The interface calls that would open, close or kill a
 * menu throw, as does GetMenu.
 */
using ZelkorEngine;

namespace Game.Tests.RelevantCurrencies;

/// <summary>A menu manager whose active menus the test opens and closes by hand, raising the manager's events as the real one does.</summary>
internal sealed class StackMenuManager : IMenuManager
{
    private readonly List<IMenuInternal> _active = [];

    public bool IsActive => _active.Count > 0;

    public IReadOnlyList<IMenuInternal> ActiveMenus => _active;

    public CEvent<IMenu> MenuOpenStart { get; } = new("MenuOpenStart");

    public CEvent<IMenu> MenuOpenEnd { get; } = new("MenuOpenEnd");

    public CEvent<IMenu> MenuCloseStart { get; } = new("MenuCloseStart");

    public CEvent<IMenu> MenuCloseEnd { get; } = new("MenuCloseEnd");

    /// <summary>
    /// Handlers of the start event find the menu already in the list and still Opening; it becomes
    /// Opened once they return. MenuOpenEnd is not raised.
    /// </summary>
    public void Open(CurrencyMenu menu)
    {
        menu.State = EMenuState.Opening;
        _active.Add(menu);
        MenuOpenStart.Invoke(menu);
        menu.State = EMenuState.Opened;
    }

    /// <summary>
    /// The menu stays in the list, so it still counts as active until EndClosing removes it.
    /// </summary>
    public void StartClosing(CurrencyMenu menu)
    {
        menu.State = EMenuState.Closing;
        MenuCloseStart.Invoke(menu);
    }

    public void EndClosing(CurrencyMenu menu)
    {
        menu.State = EMenuState.Closed;
        _active.Remove(menu);
        MenuCloseEnd.Invoke(menu);
    }

    /// <summary>
    /// The latest opened menu wins, and one that is closing is passed over: with the shop Opened
    /// and settings Closing above it, the answer is the shop. Null when none qualifies.
    /// </summary>
    public IMenuInternal? GetTopMostMenuOrDefault() => _active.LastOrDefault(m => m.State is EMenuState.Opened or EMenuState.Opening);

    public T GetMenu<T>(int id) => throw new NotSupportedException();

    public void CloseMenu(int menuId) => throw new NotSupportedException();

    public void OpenMenu<T>(int menuId, Action<T>? onBeforeOpenStart = null, int? strategyIndex = null) => throw new NotSupportedException();

    public void OpenMenu(int menuId, int? strategyIndex = null) => throw new NotSupportedException();

    public void KillAllMenus() => throw new NotSupportedException();

    public void KillMenu(int menuId) => throw new NotSupportedException();

    public void TryCloseTopmostMenu() => throw new NotSupportedException();

    public bool TryEscapeCurrentMenu() => throw new NotSupportedException();

    public bool IsMenuActive(int menuId) => _active.Exists(m => m.Id == menuId);
}
