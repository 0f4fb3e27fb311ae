/*
 * Plays a menu for the currency counter tests, answering with the id and currencies it was built
 * with. Open and Close finish at once and neither change the state nor raise events;
 * StackMenuManager sets the state from outside.
 */
using ServerData.ValueEntities;
using UI.Dialogs;
using ZelkorEngine;

namespace Game.Tests.RelevantCurrencies;

/// <summary>A menu of an id, a state the test sets and the relevant currencies it names (none: no such interface answer).</summary>
internal sealed class CurrencyMenu(int id, params EValueEntity[] currencies) : IMenuInternal, IHasRelevantCurrencies
{
    public CEvent<IMenu> MenuOpenStart { get; } = new("OnMenuOpenStart");

    public CEvent<IMenu> MenuOpenEnd { get; } = new("OnMenuOpenEnd");

    public CEvent<IMenu> MenuCloseStart { get; } = new("OnMenuCloseStart");

    public CEvent<IMenu> MenuCloseEnd { get; } = new("OnMenuCloseEnd");

    public EMenuState State { get; set; } = EMenuState.Opening;

    public int Id => id;

    public EMenuUnderlayType UnderlayType => EMenuUnderlayType.Alpha;

    /// <summary>
    /// A menu built with an id alone, such as new CurrencyMenu(30), answers with an empty array,
    /// not null.
    /// </summary>
    public EValueEntity[] GetRelevantCurrencies() => currencies;

    public void AddSubmenuParts(IEnumerable<IMenuPart> parts)
    {
    }

    public ValueTask Open(int? strategyIndex, CancellationToken ct) => ValueTask.CompletedTask;

    public ValueTask Close(CancellationToken ct) => ValueTask.CompletedTask;

    public bool CanBeClosedByEscape() => true;

    public void ProcessDeniedEscapeTrigger()
    {
    }

    public string GetMenuName() => "menu " + id;

    public void KillMenu()
    {
    }
}
