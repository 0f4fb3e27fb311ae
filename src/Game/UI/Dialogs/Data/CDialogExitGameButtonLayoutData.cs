using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The yes and no of the quit question.</summary>
public sealed class CDialogExitGameButtonLayoutData(Action? onYes, Action? onNo) : CDialogYesNoButtonLayoutData(onYes, onNo);
