using System.Globalization;

namespace Selk.Platform.Maths;

/// <summary>Reads colours written as HTML hex: "#RRGGBB" (opaque) or "#RRGGBBAA".</summary>
public static class HtmlColor
{
    /// <summary>Parses <paramref name="text"/>; false, with black, unless it is '#' and six or eight hex digits.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = Color.Black;
        if (text.Length is not (7 or 9) || text[0] != '#')
        {
            return false;
        }

        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        if (text.Length == 7)
        {
            value = (value << 8) | 0xFF;
        }

        color = new Color32((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    /// <summary>The colour as "RRGGBB" hex digits, as the parse reads them back without the '#'.</summary>
    public static string ToHtmlRgb(Color color)
    {
        var c = color.ToColor32();
        return string.Create(CultureInfo.InvariantCulture, $"{c.R:X2}{c.G:X2}{c.B:X2}");
    }

    /// <summary>The colour as "RRGGBBAA" hex digits.</summary>
    public static string ToHtmlRgba(Color color)
    {
        var c = color.ToColor32();
        return string.Create(CultureInfo.InvariantCulture, $"{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}");
    }
}
