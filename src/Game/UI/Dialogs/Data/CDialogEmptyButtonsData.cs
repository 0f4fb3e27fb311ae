using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>No buttons: the dialog's content holds its own.</summary>
public sealed class CDialogEmptyButtonsData : IDialogButtonsData
{
}
