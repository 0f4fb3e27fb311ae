using Application.Input;
using UI.Menus;

namespace UI.Dialogs;

/// <summary>The error dialog, above everything else.</summary>
public sealed class CMenuErrorDialog : CMenuDialog<CMenuErrorDialog>
{
    /// <inheritdoc />
    public override int Id => (int)EMenuId.ErrorDialog;

    /// <inheritdoc />
    public override EInputLockLayer LockLayer => EInputLockLayer.Error;

    /// <inheritdoc />
    public override string GetMenuName() => "ErrorDialog";
}
