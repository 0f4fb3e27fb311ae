using Application.Signals;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>
/// The pause dialog's buttons: resume (also the back key while shown) unpauses and closes; leave closes without
/// unpausing and asks for the exit-level dialog one frame after the close has ended.
/// </summary>
public sealed class CDialogPauseButtonLayout : CDialogButtonsBase, IInitializable
{
    private bool _exitPressed;

    /// <summary>Resumes the level. Set on the template.</summary>
    public CUiButton? CloseButton { get; set; }

    /// <summary>Leaves the level. Set on the template.</summary>
    public CUiButton? ExitButton { get; set; }

    /// <summary>Binds the buttons and the back key once.</summary>
    public void Initialize()
    {
        CloseButton?.SetAction(Resume);
        ExitButton?.SetAction(() =>
        {
            _exitPressed = true;
            SendClose();
        });
        EventBus.Subscribe<CEscapePressedSignal>(_ =>
        {
            if (GameObject.ActiveSelf)
                Resume();
        });
    }

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogPauseButtonsData);

    /// <inheritdoc />
    public override void Set(IDialogButtonsData data)
    {
        CDialogDataCheck.As<CDialogPauseButtonsData>(data, this);
        base.Set(data);
        _exitPressed = false;
    }

    /// <inheritdoc />
    public override void Unset()
    {
        base.Unset();
        if (_exitPressed)
            SendExitNextFrame().Forget();
    }

    private void Resume()
    {
        EventBus.Send(new CUnpauseGameSignal());
        SendClose();
    }

    private async ValueTask SendExitNextFrame()
    {
        await GameObject.World.Loop.Tasks.NextFrame();
        EventBus.Send(new CExitGameSignal());
    }
}
