using Application.Input;
using UI.Menus;

namespace UI.Dialogs;

/// <summary>The dialog shown over open menus.</summary>
public sealed class CMenuIngameOverlayDialog : CMenuDialog<CMenuIngameOverlayDialog>
{
    /// <inheritdoc />
    public override int Id => (int)EMenuId.InGameOverlayDialog;

    /// <inheritdoc />
    public override EInputLockLayer LockLayer => EInputLockLayer.MenuOverMenu;

    /// <inheritdoc />
    public override string GetMenuName() => "InGameOverlayDialog";
}
