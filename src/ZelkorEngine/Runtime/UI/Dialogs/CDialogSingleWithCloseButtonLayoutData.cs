namespace ZelkorEngine;

/// <summary>One button and a close button.</summary>
public class CDialogSingleWithCloseButtonLayoutData : IDialogButtonsData
{
    public CDialogSingleWithCloseButtonLayoutData(Action onClick, string buttonText, EButtonColor buttonColor, bool closeOnButton)
    {
        Data = new CDialogSingleButtonLayoutData(onClick, buttonText, buttonColor, closeOnButton);
    }

    /// <summary>The one button, as the single-button layout shows it.</summary>
    public CDialogSingleButtonLayoutData Data { get; }
}
