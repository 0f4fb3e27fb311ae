using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The yes and no of the question whether to resume a saved level.</summary>
public sealed class CDialogLoadGameFromSaveButtonLayoutData(Action? onYes, Action? onNo) : CDialogYesNoButtonLayoutData(onYes, onNo);
