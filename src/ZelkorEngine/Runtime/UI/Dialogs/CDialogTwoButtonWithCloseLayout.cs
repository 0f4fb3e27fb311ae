namespace ZelkorEngine;

/// <summary>The two-button layout with a close button that only closes the dialog.</summary>
public class CDialogTwoButtonWithCloseLayout : CDialogTwoButtonLayout
{
    /// <summary>The close button. Set on the template.</summary>
    public CUiButton? CloseButton { get; set; }

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogTwoButtonWithCloseLayoutData);

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        CloseButton?.SetAction(SendClose);
    }

    /// <inheritdoc />
    protected override CDialogTwoButtonLayoutData TwoButtonData(IDialogButtonsData data) => CDialogDataCheck.As<CDialogTwoButtonWithCloseLayoutData>(data, this);
}
