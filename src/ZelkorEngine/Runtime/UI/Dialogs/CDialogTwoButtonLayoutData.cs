namespace ZelkorEngine;

/// <summary>Two buttons, each with its action, text and colour; either closes the dialog, then runs its action.</summary>
public partial class CDialogTwoButtonLayoutData : IDialogButtonsData
{
    public CDialogTwoButtonLayoutData(Action? onLeft, string leftText, EButtonColor leftColor, Action? onRight, string rightText, EButtonColor rightColor)
    {
        OnLeft = onLeft;
        LeftText = leftText;
        LeftColor = leftColor;
        OnRight = onRight;
        RightText = rightText;
        RightColor = rightColor;
    }

    public Action? OnLeft { get; }

    public string LeftText { get; }

    public EButtonColor LeftColor { get; }

    public Action? OnRight { get; }

    public string RightText { get; }

    public EButtonColor RightColor { get; }
}
