using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The stay and quit buttons of the live-event-finished dialog; the texts are translation keys.</summary>
public sealed class CEventFinishedDialogButtonLayoutData(Action? onStay, Action? onQuit, string stayText, string quitText) : IDialogButtonsData
{
    public Action? OnStay { get; } = onStay;

    public Action? OnQuit { get; } = onQuit;

    public string StayText { get; } = stayText;

    public string QuitText { get; } = quitText;
}
