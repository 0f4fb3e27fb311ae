using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The question whether to quit the game; its wording comes with the template.</summary>
public sealed class CDialogExitGameContentData : IDialogContentData
{
}
