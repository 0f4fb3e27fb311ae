using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The account-deletion text: a header and a text; the back key closes it when the data allows.</summary>
public sealed class CDialogDeleteAccountContent : CDialogPlainTextContent
{
    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogDeleteAccountContentData);

    /// <inheritdoc />
    public override void Set(IDialogContentData data)
    {
        CDialogDataCheck.As<CDialogDeleteAccountContentData>(data, this);
        base.Set(data);
    }
}
