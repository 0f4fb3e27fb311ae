namespace ZelkorEngine;

/// <summary>The single-button layout with a close button that only closes the dialog.</summary>
public class CDialogSingleWithCloseButtonLayout : CDialogSingleButtonLayout
{
    /// <summary>The close button. Set on the template.</summary>
    public CUiButton? CloseButton { get; set; }

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogSingleWithCloseButtonLayoutData);

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        CloseButton?.SetAction(SendClose);
    }

    /// <inheritdoc />
    protected override CDialogSingleButtonLayoutData SingleData(IDialogButtonsData data) =>
        CDialogDataCheck.As<CDialogSingleWithCloseButtonLayoutData>(data, this).Data;
}
