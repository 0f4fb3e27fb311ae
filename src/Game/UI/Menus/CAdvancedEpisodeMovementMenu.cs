using Application.Cameras;
using Application.Signals;
using ZelkorEngine;

namespace UI.Menus;

/// <summary>
/// The overlay of the free camera movement: its confirm button and the back key close it, the mode ending closes it,
/// and its close end ends the mode when the camera's handler still reports it on.
/// </summary>
public sealed class CAdvancedEpisodeMovementMenu : CTovarnMenu<CAdvancedEpisodeMovementMenu>
{
    private CCameraAdvancedMovementHandler? _handler;

    /// <inheritdoc />
    public override int Id => (int)EMenuId.AdvancedCameraMovement;

    /// <summary>The confirm button. Set on the template.</summary>
    public CUiButton? ConfirmButton { get; set; }

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => true;

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        EventBus.Subscribe<CDeactivateAdvancedCameraMovementSignal>(_ => CloseThisMenu());
        ConfirmButton?.SetAction(button_Confirm);
    }

    /// <summary>Closes the menu.</summary>
    public void button_Confirm() => CloseThisMenu();

    /// <summary>
    /// Ends the camera mode when its handler reports it on. No answer to the handler request counts as off, as the
    /// camera may register none.
    /// </summary>
    public override void OnMenuCloseEnd()
    {
        _handler ??= AskHandler();
        if (_handler?.AdvancedMovementActive == true)
            EventBus.Send(new CDeactivateAdvancedCameraMovementSignal());
        base.OnMenuCloseEnd();
    }

    private CCameraAdvancedMovementHandler? AskHandler()
    {
        try
        {
            return EventBus.ProcessTask<CGetAdvancedCameraMovementHandlerRequest, CCameraAdvancedMovementHandler>(new CGetAdvancedCameraMovementHandlerRequest());
        }
        catch (CZelkorException)
        {
            return null;
        }
    }
}
