using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The quit question, worded in the template; the back key closes it.</summary>
public sealed class CDialogExitGameContent : CDialogContentBase
{
    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogExitGameContentData);

    /// <inheritdoc />
    public override void Set(IDialogContentData data)
    {
        CDialogDataCheck.As<CDialogExitGameContentData>(data, this);
        base.Set(data);
    }

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => true;
}
