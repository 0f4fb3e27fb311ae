using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The yes and no of the quit question. Each closes the dialog, then runs its action.</summary>
public sealed class CDialogExitGameButtonLayout : CDialogYesNoButtonLayout
{
    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogExitGameButtonLayoutData);

    /// <inheritdoc />
    public override void Set(IDialogButtonsData data)
    {
        CDialogDataCheck.As<CDialogExitGameButtonLayoutData>(data, this);
        base.Set(data);
    }
}
