using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The exit-level dialog's buttons: stay and leave.</summary>
public sealed class CDialogExitLevelButtonData : IDialogButtonsData
{
}
