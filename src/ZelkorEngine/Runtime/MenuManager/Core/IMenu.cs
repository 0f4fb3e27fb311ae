namespace ZelkorEngine;

/// <summary>A menu as the manager and the game's services see it.</summary>
public interface IMenu
{
    /// <summary>Adds parts whose hooks run at the menu's moments.</summary>
    void AddSubmenuParts(IEnumerable<IMenuPart> parts);

    /// <summary>Raised at open start, after the menu's parts.</summary>
    CEvent<IMenu> MenuOpenStart { get; }

    /// <summary>Raised at open end, after the menu's parts.</summary>
    CEvent<IMenu> MenuOpenEnd { get; }

    /// <summary>Raised at close start, after the menu's parts.</summary>
    CEvent<IMenu> MenuCloseStart { get; }

    /// <summary>Raised at close end, after the menu's parts.</summary>
    CEvent<IMenu> MenuCloseEnd { get; }

    /// <summary>The current state.</summary>
    EMenuState State { get; }

    /// <summary>The menu's id.</summary>
    int Id { get; }

    /// <summary>Whether the menu is shown over the dark underlay.</summary>
    EMenuUnderlayType UnderlayType { get; }

    /// <summary>Runs the open flow with the strategy at <paramref name="strategyIndex"/> (0 when none is given).</summary>
    ValueTask Open(int? strategyIndex, CancellationToken ct);

    /// <summary>Runs the close flow.</summary>
    ValueTask Close(CancellationToken ct);

    /// <summary>Whether an escape request may close the menu.</summary>
    bool CanBeClosedByEscape();

    /// <summary>Called when an escape request was refused.</summary>
    void ProcessDeniedEscapeTrigger();

    /// <summary>The menu's name for analytics.</summary>
    string GetMenuName();
}
