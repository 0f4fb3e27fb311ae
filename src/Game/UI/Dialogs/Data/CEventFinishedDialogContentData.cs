/*
 * Holds the dialog's content as get-only values fixed at construction, so showing different text
 * or another token amount takes a new instance; the strings are stored untranslated.
 */
using ServerData.ValueEntities;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The live-event-finished dialog: three translation keys and the tokens left.</summary>
public sealed class CEventFinishedDialogContentData(string title, string topDescription, string bottomDescription, IValueEntity tokensLeftEntity) : IDialogContentData
{
    public string Title { get; } = title;

    public string TopDescription { get; } = topDescription;

    public string BottomDescription { get; } = bottomDescription;

    public IValueEntity TokensLeftEntity { get; } = tokensLeftEntity;
}
