/*
 * Carries ready texts, an icon id and the escape flag, fixed at construction, to
 * CDialogPlainTextWithIconContent.
 */
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>A dialog of a header, a text and an icon.</summary>
public sealed class CDialogPlainTextWithIconContentData : IDialogContentData
{
    public CDialogPlainTextWithIconContentData(string headerText, string contentText, EDialogImage image, bool canBeClosedByEscape)
    {
        HeaderText = headerText;
        ContentText = contentText;
        Image = image;
        CanBeClosedByEscape = canBeClosedByEscape;
    }

    public string HeaderText { get; }

    public string ContentText { get; }

    /// <summary>
    /// Also chooses the layout: None hides the icon and centres the text.
    /// </summary>
    public EDialogImage Image { get; }

    public bool CanBeClosedByEscape { get; }
}
