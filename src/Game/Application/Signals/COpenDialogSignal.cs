using UI.Dialogs;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens a dialog with this content, these buttons and these tags.</summary>
public sealed class COpenDialogSignal : IEventBusSignal
{
    public COpenDialogSignal(IDialogContentData content, IDialogButtonsData buttons, params EDialogTag[] tags)
    {
        Content = content;
        Buttons = buttons;
        Tags = tags;
    }

    /// <summary>A dialog with one tag.</summary>
    public COpenDialogSignal(IDialogContentData content, IDialogButtonsData buttons, EDialogTag tag)
        : this(content, buttons, [tag])
    {
    }

    public IDialogContentData Content { get; }

    public IDialogButtonsData Buttons { get; }

    public EDialogTag[] Tags { get; }
}
