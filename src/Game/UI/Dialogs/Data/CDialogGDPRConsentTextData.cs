/*
 * Carries already worded texts, an icon id and the escape flag to CDialogGdprConsentContent, which
 * displays the strings without translating them. The properties have no setters, so the values
 * stay as constructed.
 */
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The privacy-consent text: a header, three paragraphs (ready texts) and an icon.</summary>
public sealed class CDialogGDPRConsentTextData : IDialogContentData
{
    public CDialogGDPRConsentTextData(string headerText, string contentHeaderText, string middleContentText, string bottomContentText, EDialogImage image, bool canBeClosedByEscape)
    {
        HeaderText = headerText;
        ContentHeaderText = contentHeaderText;
        MiddleContentText = middleContentText;
        BottomContentText = bottomContentText;
        Image = image;
        CanBeClosedByEscape = canBeClosedByEscape;
    }

    public string HeaderText { get; }

    public string ContentHeaderText { get; }

    public string MiddleContentText { get; }

    public string BottomContentText { get; }

    /// <summary>
    /// None leaves the dialog's icon untouched rather than hiding it.
    /// </summary>
    public EDialogImage Image { get; }

    public bool CanBeClosedByEscape { get; }
}
