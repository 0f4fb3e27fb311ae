using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The text of the account-deletion dialog.</summary>
public sealed class CDialogDeleteAccountContentData(string headerText, string contentText, bool canBeClosedByEscape)
    : CDialogPlainTextContentData(headerText, contentText, canBeClosedByEscape);
