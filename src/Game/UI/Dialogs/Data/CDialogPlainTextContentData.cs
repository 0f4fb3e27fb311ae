/*
 * Holds ready texts and the escape flag, fixed at construction. It is left unsealed because
 * CDialogDeleteAccountContentData derives from it to give its dialog a distinct data type.
 */
namespace UI.Dialogs;

/// <summary>A dialog of a header and a text.</summary>
public class CDialogPlainTextContentData : IDialogContentData
{
    public CDialogPlainTextContentData(string headerText, string contentText, bool canBeClosedByEscape)
    {
        HeaderText = headerText;
        ContentText = contentText;
        CanBeClosedByEscape = canBeClosedByEscape;
    }

    public string HeaderText { get; }

    public string ContentText { get; }

    public bool CanBeClosedByEscape { get; }
}
