using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The pause dialog's content: the settings button.</summary>
public sealed class CDialogPauseContentData : IDialogContentData
{
}
