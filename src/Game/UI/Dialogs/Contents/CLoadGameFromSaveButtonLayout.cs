using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The yes and no of the saved-level question. Each closes the dialog, then runs its action.</summary>
public sealed class CLoadGameFromSaveButtonLayout : CDialogYesNoButtonLayout
{
    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogLoadGameFromSaveButtonLayoutData);

    /// <inheritdoc />
    public override void Set(IDialogButtonsData data)
    {
        CDialogDataCheck.As<CDialogLoadGameFromSaveButtonLayoutData>(data, this);
        base.Set(data);
    }
}
