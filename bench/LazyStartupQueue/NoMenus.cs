/*
 * Gives the queue benchmark a menu manager whose state never changes: the queries answer from
 * constants and the four events exist but are not raised here. Members that would open, close or
 * fetch a menu throw, so a benchmark that starts to depend on them fails instead of measuring a
 * silent no-op.
 */
using ZelkorEngine;

namespace Selk.Bench.LazyStartupQueue;

/// <summary>A menu manager with no menu open; nothing else is asked of it here.</summary>
internal sealed class NoMenus : IMenuManager
{
    public bool IsActive => false;

    /// <summary>
    /// Empty to agree with IsActive, IsMenuActive and GetTopMostMenuOrDefault; change them
    /// together.
    /// </summary>
    public IReadOnlyList<IMenuInternal> ActiveMenus => [];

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

    public IMenuInternal? GetTopMostMenuOrDefault() => null;

    public bool TryEscapeCurrentMenu() => throw new NotSupportedException();

    public bool IsMenuActive(int menuId) => false;
}
