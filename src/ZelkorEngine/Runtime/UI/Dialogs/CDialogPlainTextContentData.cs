using Selk.Platform.Text;

namespace ZelkorEngine;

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

    /// <summary>The horizontal alignment of the text (its column: left, centre or right); left unless set.</summary>
    public TextAlignment TextAlignment { get; private set; } = TextAlignment.Left;

    /// <summary>Sets <see cref="TextAlignment"/> and returns this data, so it can be chained on construction.</summary>
    public CDialogPlainTextContentData SetTextAlignment(TextAlignment alignment)
    {
        TextAlignment = alignment;
        return this;
    }
}
