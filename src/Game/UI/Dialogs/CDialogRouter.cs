using Application.Signals;
using UI.Menus;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>
/// Hands each dialog request to the dialog menu its tags choose (Error before InGameOverlay, else the in-game
/// dialog), and closes the topmost menu on a close request when that menu is a dialog.
/// </summary>
public sealed class CDialogRouter : IInitializable, IDestroyable
{
    private readonly IMenuManager _menuManager;
    private readonly IEventBus _eventBus;
    private Guid _openToken;
    private Guid _closeToken;

    public CDialogRouter(IMenuManager menuManager, IEventBus eventBus)
    {
        ArgumentNullException.ThrowIfNull(menuManager);
        ArgumentNullException.ThrowIfNull(eventBus);
        _menuManager = menuManager;
        _eventBus = eventBus;
    }

    /// <summary>The dialog menu for a request with <paramref name="tags"/>.</summary>
    public static EMenuId GetDialogMenuId(IReadOnlyCollection<EDialogTag> tags)
    {
        ArgumentNullException.ThrowIfNull(tags);
        if (tags.Contains(EDialogTag.Error))
            return EMenuId.ErrorDialog;

        return tags.Contains(EDialogTag.InGameOverlay) ? EMenuId.InGameOverlayDialog : EMenuId.InGameDialog;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _openToken = _eventBus.Subscribe<COpenDialogSignal>(OnOpenDialog);
        _closeToken = _eventBus.Subscribe<CSignalCloseDialog>(_ => CloseTopmostDialog());
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        _eventBus.Unsubscribe(_openToken);
        _eventBus.Unsubscribe(_closeToken);
    }

    private void OnOpenDialog(COpenDialogSignal signal)
    {
        var menu = _menuManager.GetMenu<IDialogMenu>((int)GetDialogMenuId(signal.Tags));
        menu.Set(signal.Content, signal.Buttons, signal.Tags);
    }

    private void CloseTopmostDialog()
    {
        if (_menuManager.GetTopMostMenuOrDefault() is IDialogMenu dialog)
            _menuManager.CloseMenu(dialog.Id);
    }
}
