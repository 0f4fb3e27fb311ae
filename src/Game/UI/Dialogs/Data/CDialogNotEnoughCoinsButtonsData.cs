using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The not-enough-coins dialog's button, which leads to the level-info menu.</summary>
public sealed class CDialogNotEnoughCoinsButtonsData : IDialogButtonsData
{
}
