using UI.Dialogs;
using ZelkorEngine;

namespace Infrastructure.TcpClient;

/// <summary>The buttons of the account-deletion dialog: restore the account, or leave the dialog.</summary>
public sealed class CDialogDeleteAccountButtonsData : IDialogButtonsData
{
    public CDialogDeleteAccountButtonsData(string deleteButtonText, string backButtonText, Action confirmAction)
    {
        DeleteButtonText = deleteButtonText;
        BackButtonText = backButtonText;
        ConfirmAction = confirmAction;
    }

    /// <summary>The text of the confirming button.</summary>
    public string DeleteButtonText { get; }

    /// <summary>The text of the button that leaves the dialog.</summary>
    public string BackButtonText { get; }

    /// <summary>Runs when the confirming button is pressed, after the dialog has closed.</summary>
    public Action ConfirmAction { get; }
}
