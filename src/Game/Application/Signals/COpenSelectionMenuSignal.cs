/*
 * Carries a request for the selection menu over the event bus: the option rows, the indexes
 * selected at the start, and two callbacks that hand index arrays back to the sender.
 */
using UI.SelectionMenu;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the selection menu with one array of options per row.</summary>
public sealed class COpenSelectionMenuSignal : IEventBusSignal
{
    public COpenSelectionMenuSignal(List<ISelectionMenuOption[]> options, Action<int[]> onSelected, Action<int[]> onConfirmed, int[] currentSelectedIndexes, bool allowEscape)
    {
        // The list and the arrays are stored by reference, not copied, so a later change by the
        // sender shows through the signal.
        Options = options;
        OnSelected = onSelected;
        OnConfirmed = onConfirmed;
        CurrentSelectedIndexes = currentSelectedIndexes;
        AllowEscape = allowEscape;
    }

    public List<ISelectionMenuOption[]> Options { get; }

    public Action<int[]> OnSelected { get; }

    public Action<int[]> OnConfirmed { get; }

    public int[] CurrentSelectedIndexes { get; }

    public bool AllowEscape { get; }
}
