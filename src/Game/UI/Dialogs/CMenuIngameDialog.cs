using Application.Input;
using UI.Menus;

namespace UI.Dialogs;

/// <summary>The ordinary in-game dialog; its name for analytics carries the class of the data it shows.</summary>
public sealed class CMenuIngameDialog : CMenuDialog<CMenuIngameDialog>
{
    /// <inheritdoc />
    public override int Id => (int)EMenuId.InGameDialog;

    /// <inheritdoc />
    public override EInputLockLayer LockLayer => EInputLockLayer.Dialog;

    /// <inheritdoc />
    public override string GetMenuName() => $"{nameof(EMenuId.InGameDialog)}_{ActiveContent?.Content.GetDataType().Name}";
}
