namespace ZelkorEngine;

/// <summary>One dialog button: its action, text and colour, and whether pressing it closes the dialog.</summary>
public class CDialogSingleButtonLayoutData : IDialogButtonsData
{
    public CDialogSingleButtonLayoutData(Action onClick, string buttonText, EButtonColor buttonColor, bool closeOnButton)
    {
        OnClick = onClick;
        ButtonText = buttonText;
        ButtonColor = buttonColor;
        CloseOnButton = closeOnButton;
    }

    public Action OnClick { get; }

    public string ButtonText { get; }

    public EButtonColor ButtonColor { get; }

    public bool CloseOnButton { get; }
}
