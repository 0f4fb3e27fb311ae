using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The buttons part of a dialog whose content holds its own buttons: it shows nothing.</summary>
public sealed class CDialogEmptyButtons : CDialogButtonsBase
{
    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogEmptyButtonsData);
}
