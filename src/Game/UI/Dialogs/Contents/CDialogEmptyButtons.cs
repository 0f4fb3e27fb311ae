using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The buttons part of a dialog whose content holds its own buttons: it checks its data and shows nothing.</summary>
public sealed class CDialogEmptyButtons : CDialogButtonsBase
{
    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogEmptyButtonsData);

    /// <inheritdoc />
    public override void Set(IDialogButtonsData data)
    {
        CDialogDataCheck.As<CDialogEmptyButtonsData>(data, this);
        base.Set(data);
    }
}
