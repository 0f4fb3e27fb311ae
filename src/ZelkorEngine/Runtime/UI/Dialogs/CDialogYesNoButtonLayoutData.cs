namespace ZelkorEngine;

/// <summary>A yes and a no button whose texts come with the template; either closes the dialog, then runs its action.</summary>
public class CDialogYesNoButtonLayoutData : IDialogButtonsData
{
    public CDialogYesNoButtonLayoutData(Action? onYes, Action? onNo)
    {
        OnYes = onYes;
        OnNo = onNo;
    }

    public Action? OnYes { get; }

    public Action? OnNo { get; }
}
