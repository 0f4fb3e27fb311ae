/*
 * Stands in for the menu manager in tests that only need to know which menu is on top. IsActive,
 * ActiveMenus, GetTopMostMenuOrDefault and IsMenuActive all derive from Top, so setting that one
 * property keeps them consistent. Calls that would open, close, kill or fetch a menu throw, which
 * makes an unexpected use fail loudly.
 */
using ZelkorEngine;

namespace Game.Tests.Menus;

/// <summary>A menu manager whose top-most menu the test sets; only its events and the top-most answer are real.</summary>
internal sealed class FakeMenuManager : IMenuManager
{
    public IMenuInternal? Top { get; set; }

    public bool IsActive => Top is not null;

    public IReadOnlyList<IMenuInternal> ActiveMenus => Top is null ? [] : [Top];

    /// <summary>
    /// Nothing in this class raises the four events; a test that sets Top must send them itself if
    /// listeners should react.
    /// </summary>
    public CEvent<IMenu> MenuOpenStart { get; } = new("MenuOpenStart");

    public CEvent<IMenu> MenuOpenEnd { get; } = new("MenuOpenEnd");

    public CEvent<IMenu> MenuCloseStart { get; } = new("MenuCloseStart");

    public CEvent<IMenu> MenuCloseEnd { get; } = new("MenuCloseEnd");

    public T GetMenu<T>(int id) => throw new NotSupportedException();

    public void CloseMenu(int menuId) => throw new NotSupportedException();

    public void OpenMenu<T>(int menuId, Action<T>? onBeforeOpenStart = null, int? strategyIndex = null) => throw new NotSupportedException();

    public void OpenMenu(int menuId, int? strategyIndex = null) => throw new NotSupportedException();

    public void KillAllMenus() => throw new NotSupportedException();

    public void KillMenu(int menuId) => throw new NotSupportedException();

    public void TryCloseTopmostMenu() => throw new NotSupportedException();

    public IMenuInternal? GetTopMostMenuOrDefault() => Top;

    public bool TryEscapeCurrentMenu() => throw new NotSupportedException();

    /// <summary>
    /// With no top menu the comparison is null against a number, which is false for every id.
    /// </summary>
    public bool IsMenuActive(int menuId) => Top?.Id == menuId;
}
