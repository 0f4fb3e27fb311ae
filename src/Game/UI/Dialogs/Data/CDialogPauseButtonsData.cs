using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The pause dialog's buttons: resume and leave.</summary>
public sealed class CDialogPauseButtonsData : IDialogButtonsData
{
}
