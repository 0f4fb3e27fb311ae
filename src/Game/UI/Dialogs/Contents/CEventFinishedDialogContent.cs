/*
 * Fills the dialog shown when a live event has finished. Set receives translation keys, resolves
 * them through the injected translation and hands the leftover token entity to its own visual.
 * Injection must come before Set, which uses the translation without a null check when a text
 * component is present.
 */
using Selk.Platform.DependencyInjection;
using UI.Entity;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The live-event-finished text and the tokens left; the back key closes it.</summary>
public sealed class CEventFinishedDialogContent : CDialogContentBase
{
    private ITranslation _translation = null!;

    public CUiComponentText? Title { get; set; }

    public CUiComponentText? TopDescription { get; set; }

    public CUiComponentText? BottomDescription { get; set; }

    public CUiValueEntityVisual? TokensLeftVisual { get; set; }

    /// <summary>Receives the translation.</summary>
    [Inject]
    public void Inject(ITranslation translation) => _translation = translation;

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CEventFinishedDialogContentData);

    /// <inheritdoc />
    public override void Set(IDialogContentData data)
    {
        var finished = CDialogDataCheck.As<CEventFinishedDialogContentData>(data, this);
        base.Set(data);
        // The data carries keys, not ready texts; the lookup happens at each Set, and is skipped
        // when the component is missing.
        Title?.SetValue(_translation.GetText(finished.Title));
        TopDescription?.SetValue(_translation.GetText(finished.TopDescription));
        BottomDescription?.SetValue(_translation.GetText(finished.BottomDescription));
        TokensLeftVisual?.Set(finished.TokensLeftEntity, null);
    }

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => true;
}
