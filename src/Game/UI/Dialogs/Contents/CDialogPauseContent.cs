using Application.Signals;
using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The pause dialog's content: a settings button; the back key does not close it (the buttons part answers it).</summary>
public sealed class CDialogPauseContent : CDialogContentBase, IInitializable
{
    private IEventBus _eventBus = null!;

    /// <summary>Opens the settings over the dialog. Set on the template.</summary>
    public CUiButton? SettingsButton { get; set; }

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>Binds the settings button once.</summary>
    public void Initialize() => SettingsButton?.SetAction(() => _eventBus.Send(new CSettingsButtonClickedSignal()));

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogPauseContentData);

    /// <inheritdoc />
    public override void Set(IDialogContentData data)
    {
        CDialogDataCheck.As<CDialogPauseContentData>(data, this);
        base.Set(data);
    }

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => false;
}
