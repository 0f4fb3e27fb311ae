/*
 * Copies the texts of a privacy-consent dialog onto the template's components and picks an icon
 * from its table. Set also stores the escape flag, which CanBeClosedByEscape returns until the
 * next Set.
 */
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The privacy-consent text; the icon None leaves the icon as it is.</summary>
public sealed class CDialogGdprConsentContent : CDialogContentBase
{
    /// <summary>
    /// False until the first Set, so the back key is refused before data arrives.
    /// </summary>
    private bool _canBeClosedByEscape;

    public CUiComponentText? Header { get; set; }

    public CUiComponentText? ContentHeaderText { get; set; }

    public CUiComponentText? ContentMiddleText { get; set; }

    public CUiComponentText? ContentBottomText { get; set; }

    public CUiComponentImage? Icon { get; set; }

    public CDialogImage[] Images { get; set; } = [];

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogGDPRConsentTextData);

    /// <inheritdoc />
    public override void Set(IDialogContentData data)
    {
        var consent = CDialogDataCheck.As<CDialogGDPRConsentTextData>(data, this);
        base.Set(data);
        Header?.SetValue(consent.HeaderText);
        ContentHeaderText?.SetValue(consent.ContentHeaderText);
        ContentMiddleText?.SetValue(consent.MiddleContentText);
        ContentBottomText?.SetValue(consent.BottomContentText);
        _canBeClosedByEscape = consent.CanBeClosedByEscape;
        // None must skip the lookup: without a None row, Show would log an error and set the
        // icon's alpha to 0.
        if (consent.Image != EDialogImage.None)
            CDialogIcons.Show(Icon, Images, consent.Image, this);
    }

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => _canBeClosedByEscape;
}
