using Selk.Platform.Maths;

namespace Selk.Platform.Text;

/// <summary>What a layout needs: the font and size, whether tags are read, the box and how lines sit in it.</summary>
public readonly record struct TextSettings(FontFile Font, float FontSize, bool RichText, bool WordWrap, float Width, float Height, TextAlignment Alignment, float LineSpacing = 0f)
{
    /// <summary>No box: one line per line break, measured as it falls.</summary>
    public static TextSettings Unbounded(float fontSize, bool richText = true) =>
        new(FontFile.DejaVuSans, fontSize, richText, false, float.PositiveInfinity, float.PositiveInfinity, TextAlignment.TopLeft);

    /// <summary>The colour of characters outside colour tags.</summary>
    public Color32 BaseColor { get; init; } = new(255, 255, 255, 255);
}
