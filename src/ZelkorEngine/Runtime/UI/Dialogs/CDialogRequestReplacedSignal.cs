namespace ZelkorEngine;

/// <summary>
/// A dialog request was superseded by a newer one for the same dialog menu before it closed: its buttons will never
/// be called. A flow that awaits the buttons of <see cref="Content"/> ends here instead.
/// </summary>
public sealed class CDialogRequestReplacedSignal(IDialogContentData content, IDialogButtonsData buttons) : IEventBusSignal
{
    /// <summary>The content data of the replaced request.</summary>
    public IDialogContentData Content { get; } = content;

    /// <summary>The buttons data of the replaced request.</summary>
    public IDialogButtonsData Buttons { get; } = buttons;
}
