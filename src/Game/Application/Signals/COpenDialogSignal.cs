using UI.Dialogs;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Asks the dialog system to open a dialog with this content, these buttons and these tags.</summary>
public sealed class COpenDialogSignal : IEventBusSignal
{
    public COpenDialogSignal(IDialogContentData content, IDialogButtonsData buttons, params EDialogTag[] tags)
    {
        Content = content;
        Buttons = buttons;
        Tags = tags;
    }

    public IDialogContentData Content { get; }

    public IDialogButtonsData Buttons { get; }

    public EDialogTag[] Tags { get; }
}
