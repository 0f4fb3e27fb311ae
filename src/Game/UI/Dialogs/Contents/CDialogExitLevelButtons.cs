using Application.Signals;
using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>
/// The exit-level dialog's buttons: stay (also the back key while shown) closes and starts the cancel; leave asks
/// the fail content to confirm, whose confirmation hides the HUD, closes and goes back to the renovation. Whichever
/// closed it, the close end ends the cancel and gives the HUD back.
/// </summary>
public sealed class CDialogExitLevelButtons : CDialogButtonsBase, IInitializable
{
    /// <summary>The name of the HUD lock taken at a confirmed exit.</summary>
    public const string LockName = "DialogExitLevelButtons";

    private readonly CLockObject _lockObject = new(LockName);

    /// <summary>Stays in the level. Set on the template.</summary>
    public CUiButton? CloseButton { get; set; }

    /// <summary>Leaves the level. Set on the template.</summary>
    public CUiButton? ExitButton { get; set; }

    /// <summary>Binds the buttons and the back key once.</summary>
    public void Initialize()
    {
        CloseButton?.SetAction(Stay);
        ExitButton?.SetAction(() => EventBus.Send(new CLevelFailConfirmSignal(ConfirmExit)));
        EventBus.Subscribe<CEscapePressedSignal>(_ =>
        {
            if (GameObject.ActiveInHierarchy)
                Stay();
        });
    }

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogExitLevelButtonData);

    /// <inheritdoc />
    public override void Set(IDialogButtonsData data)
    {
        CDialogDataCheck.As<CDialogExitLevelButtonData>(data, this);
        base.Set(data);
    }

    /// <inheritdoc />
    public override void Unset()
    {
        base.Unset();
        EventBus.Send(new CExitGameCancelSignal());
        EventBus.Send(new CHudShowSignal(_lockObject));
    }

    private void Stay()
    {
        SendClose();
        EventBus.Send(new CExitGameCancelStartSignal());
    }

    private void ConfirmExit()
    {
        EventBus.Send(new CHudHideSignal(_lockObject));
        SendClose();
        EventBus.Send(new CBackToTovarnClickSignal());
    }
}
