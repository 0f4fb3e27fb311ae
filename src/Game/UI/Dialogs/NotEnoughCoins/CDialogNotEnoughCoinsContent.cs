using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The not-enough-coins dialog's text and picture, worded in the template; the back key closes it.</summary>
public sealed class CDialogNotEnoughCoinsContent : CDialogContentBase
{
    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogNotEnoughCoinsContentData);

    /// <inheritdoc />
    public override void Set(IDialogContentData data)
    {
        CDialogDataCheck.As<CDialogNotEnoughCoinsContentData>(data, this);
        base.Set(data);
    }

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => true;
}
