using Infrastructure.TcpClient;
using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The account-deletion buttons: back and close leave the dialog; delete closes it, then runs the kept action.</summary>
public sealed class CDialogDeleteAccountButtons : CDialogButtonsBase, IInitializable
{
    private CUiComponentText? _deleteText;
    private CUiComponentText? _backText;
    private Action? _deleteAction;

    /// <summary>Leaves the dialog. Set on the template.</summary>
    public CUiButton? CloseButton { get; set; }

    /// <summary>Leaves the dialog. Set on the template.</summary>
    public CUiButton? BackButton { get; set; }

    /// <summary>Confirms. Set on the template.</summary>
    public CUiButton? DeleteButton { get; set; }

    /// <summary>Finds the texts inside the delete and back buttons.</summary>
    public override void Construct()
    {
        _deleteText = DeleteButton?.GetComponentInChildren<CUiComponentText>(true);
        _backText = BackButton?.GetComponentInChildren<CUiComponentText>(true);
    }

    /// <summary>Binds the buttons once.</summary>
    public void Initialize()
    {
        CloseButton?.SetAction(SendClose);
        BackButton?.SetAction(SendClose);
        DeleteButton?.SetAction(() => CloseThen(_deleteAction));
    }

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogDeleteAccountButtonsData);

    /// <inheritdoc />
    public override void Set(IDialogButtonsData data)
    {
        var buttons = CDialogDataCheck.As<CDialogDeleteAccountButtonsData>(data, this);
        base.Set(data);
        _deleteText?.SetValue(buttons.DeleteButtonText);
        _backText?.SetValue(buttons.BackButtonText);
        _deleteAction = buttons.ConfirmAction;
    }
}
