/*
 * Shows a header and a text, and switches the text between two layouts depending on whether the
 * data names an icon. Initialize records the template's margins, and Set then applies either the
 * centred layout or the icon layout in full, so one instance can show both kinds in turn.
 */
using System.Numerics;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Text;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>A header, a text and an icon: no icon centres the text without margins; an icon keeps it left-aligned inside its original margins.</summary>
public sealed class CDialogPlainTextWithIconContent : CDialogContentBase, IInitializable
{
    private bool _canBeClosedByEscape;
    /// <summary>
    /// Has to be read before the first Set without an icon, which overwrites the component's margin
    /// with zero; read later, the icon layout would get zero margins.
    /// </summary>
    private Vector4 _originalTextMargin;

    public CUiComponentText? Header { get; set; }

    public CUiComponentText? TextContent { get; set; }

    public CUiComponentImage? Icon { get; set; }

    public CDialogImage[] Images { get; set; } = [];

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogPlainTextWithIconContentData);

    /// <summary>Remembers the text's margins.</summary>
    public void Initialize() => _originalTextMargin = TextContent?.Component.Margin ?? Vector4.Zero;

    /// <inheritdoc />
    public override void Set(IDialogContentData data)
    {
        var content = CDialogDataCheck.As<CDialogPlainTextWithIconContentData>(data, this);
        base.Set(data);
        Header?.SetValue(content.HeaderText);
        TextContent?.SetValue(content.ContentText);
        _canBeClosedByEscape = content.CanBeClosedByEscape;
        if (content.Image == EDialogImage.None)
        {
            // Hides by alpha only; CDialogIcons.Show sets it back to 1 when it finds a sprite.
            Icon?.SetAlpha(0f);
            if (TextContent is not null)
            {
                TextContent.Component.Alignment = CDialogPlainTextContent.WithColumnOf(TextContent.Component.Alignment, TextAlignment.Center);
                TextContent.Component.Margin = Vector4.Zero;
            }

            return;
        }

        if (TextContent is not null)
        {
            TextContent.Component.Alignment = CDialogPlainTextContent.WithColumnOf(TextContent.Component.Alignment, TextAlignment.Left);
            // Undoes the zero margin that an earlier Set without an icon may have left.
            TextContent.Component.Margin = _originalTextMargin;
        }

        CDialogIcons.Show(Icon, Images, content.Image, this);
    }

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => _canBeClosedByEscape;
}
