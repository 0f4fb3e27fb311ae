/*
 * Adds only a distinct class to the two-button data, by which the layout with a close button is
 * matched.
 */
namespace ZelkorEngine;

/// <summary>Two buttons and a close button.</summary>
public class CDialogTwoButtonWithCloseLayoutData : CDialogTwoButtonLayoutData
{
    /// <summary>
    /// Takes no action for the close button, which only closes the dialog.
    /// </summary>
    public CDialogTwoButtonWithCloseLayoutData(Action? onLeft, string leftText, EButtonColor leftColor, Action? onRight, string rightText, EButtonColor rightColor)
        : base(onLeft, leftText, leftColor, onRight, rightText, rightColor)
    {
    }
}
