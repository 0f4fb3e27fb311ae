/*
 * Gives tests an IMenuInternal that does nothing: it reports itself as opened, its open and close
 * tasks are already completed, and its name comes from the constructor.
 */
using ZelkorEngine;

namespace Game.Tests.Menus;

/// <summary>A menu that only has a name.</summary>
internal sealed class NamedMenu(string name) : IMenuInternal
{
    public CEvent<IMenu> MenuOpenStart { get; } = new("OnMenuOpenStart");

    public CEvent<IMenu> MenuOpenEnd { get; } = new("OnMenuOpenEnd");

    public CEvent<IMenu> MenuCloseStart { get; } = new("OnMenuCloseStart");

    public CEvent<IMenu> MenuCloseEnd { get; } = new("OnMenuCloseEnd");

    /// <summary>
    /// Constant, so neither Open nor Close changes it: a caller that awaits Close still reads
    /// Opened afterwards.
    /// </summary>
    public EMenuState State => EMenuState.Opened;

    public int Id => 1;

    public EMenuUnderlayType UnderlayType => EMenuUnderlayType.Alpha;

    public void AddSubmenuParts(IEnumerable<IMenuPart> parts)
    {
    }

    public ValueTask Open(int? strategyIndex, CancellationToken ct) => ValueTask.CompletedTask;

    public ValueTask Close(CancellationToken ct) => ValueTask.CompletedTask;

    public bool CanBeClosedByEscape() => true;

    public void ProcessDeniedEscapeTrigger()
    {
    }

    public string GetMenuName() => name;

    public void KillMenu()
    {
    }
}
