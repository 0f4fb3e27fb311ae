using Selk.Platform.Text;

namespace ZelkorEngine;

/// <summary>A header and a text; the back key closes it when the data allows.</summary>
public class CDialogPlainTextContent : CDialogContentBase
{
    private bool _canBeClosedByEscape;

    /// <summary>The header text. Set on the template.</summary>
    public CUiComponentText? Header { get; set; }

    /// <summary>The body text. Set on the template.</summary>
    public CUiComponentText? TextContent { get; set; }

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogPlainTextContentData);

    /// <inheritdoc />
    public override void Set(IDialogContentData data)
    {
        var plain = CDialogDataCheck.As<CDialogPlainTextContentData>(data, this);
        base.Set(data);
        Header?.SetValue(plain.HeaderText);
        TextContent?.SetValue(plain.ContentText);
        _canBeClosedByEscape = plain.CanBeClosedByEscape;
        if (TextContent is not null)
            TextContent.Component.Alignment = WithColumnOf(TextContent.Component.Alignment, plain.TextAlignment);
    }

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => _canBeClosedByEscape;

    /// <summary>The row (top, middle, bottom) of <paramref name="current"/> with the column (left, centre, right) of <paramref name="horizontal"/>.</summary>
    public static TextAlignment WithColumnOf(TextAlignment current, TextAlignment horizontal) =>
        (TextAlignment)(((int)current / 3 * 3) + ((int)horizontal % 3));
}
