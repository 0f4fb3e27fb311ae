using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The not-enough-coins dialog's content.</summary>
public sealed class CDialogNotEnoughCoinsContentData : IDialogContentData
{
}
