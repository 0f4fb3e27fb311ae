/*
 * Lets a test play the part of the menu for add-ons on the same object. Open and Close complete at
 * once without raising an event or changing State, so an add-on reacts only when the test invokes
 * one of the four events itself.
 */
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Game.Tests.UI.AddOns;

/// <summary>A menu component whose moments the test raises.</summary>
internal sealed class EventMenu : Behaviour, IMenu
{
    public CEvent<IMenu> MenuOpenStart { get; } = new("OnMenuOpenStart");

    public CEvent<IMenu> MenuOpenEnd { get; } = new("OnMenuOpenEnd");

    public CEvent<IMenu> MenuCloseStart { get; } = new("OnMenuCloseStart");

    public CEvent<IMenu> MenuCloseEnd { get; } = new("OnMenuCloseEnd");

    /// <summary>
    /// Holds what a test assigns; invoking the events does not update it.
    /// </summary>
    public EMenuState State { get; set; }

    public int Id => 1;

    public EMenuUnderlayType UnderlayType => EMenuUnderlayType.None;

    public void AddSubmenuParts(IEnumerable<IMenuPart> parts)
    {
    }

    public ValueTask Open(int? strategyIndex, CancellationToken ct) => ValueTask.CompletedTask;

    public ValueTask Close(CancellationToken ct) => ValueTask.CompletedTask;

    public bool CanBeClosedByEscape() => true;

    public void ProcessDeniedEscapeTrigger()
    {
    }

    public string GetMenuName() => Name;
}
