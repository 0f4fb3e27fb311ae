/*
 * Runs one of two caller-supplied actions after closing the dialog. Initialize binds the buttons a
 * single time, Set fills in the actions and translated labels for the current showing, and Unset
 * drops the actions so that their captured objects are not held by a closed dialog.
 */
using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>Stay and quit: each closes the dialog, then runs its action; the actions are forgotten when the dialog closes.</summary>
public sealed class CEventFinishedDialogButtonLayout : CDialogButtonsBase, IInitializable
{
    private ITranslation _translation = null!;
    private Action? _stayAction;
    private Action? _quitAction;

    public CUiButton? StayButton { get; set; }

    public CUiButton? QuitButton { get; set; }

    public CUiComponentText? StayText { get; set; }

    public CUiComponentText? QuitText { get; set; }

    /// <summary>Receives the translation.</summary>
    [Inject]
    public void Inject(ITranslation translation) => _translation = translation;

    /// <summary>Binds the buttons once.</summary>
    public void Initialize()
    {
        // The field is read at the click, so one binding serves later Sets. Its value is passed as
        // an argument, so clearing the field in Unset during the close cannot take the action away
        // from CloseThen.
        StayButton?.SetAction(() => CloseThen(_stayAction));
        QuitButton?.SetAction(() => CloseThen(_quitAction));
    }

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CEventFinishedDialogButtonLayoutData);

    /// <inheritdoc />
    public override void Set(IDialogButtonsData data)
    {
        var buttons = CDialogDataCheck.As<CEventFinishedDialogButtonLayoutData>(data, this);
        base.Set(data);
        _stayAction = buttons.OnStay;
        _quitAction = buttons.OnQuit;
        StayText?.SetValue(_translation.GetText(buttons.StayText));
        QuitText?.SetValue(_translation.GetText(buttons.QuitText));
    }

    /// <inheritdoc />
    public override void Unset()
    {
        _stayAction = null;
        _quitAction = null;
        base.Unset();
    }
}
