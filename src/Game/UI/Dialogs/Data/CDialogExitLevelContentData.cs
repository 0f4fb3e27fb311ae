using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The exit-level text with the life that leaving costs.</summary>
public sealed class CDialogExitLevelContentData : IDialogContentData
{
}
