namespace ZelkorEngine;

/// <summary>One request shown by a dialog menu; it ends at the close end of its showing.</summary>
internal sealed class CDialogRequest(IDialogContentData content, IDialogButtonsData buttons)
{
    public IDialogContentData Content { get; } = content;

    public IDialogButtonsData Buttons { get; } = buttons;

    public bool Ended { get; set; }
}
