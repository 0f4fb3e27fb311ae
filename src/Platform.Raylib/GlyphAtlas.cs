using Raylib_cs;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;
using Selk.Platform.Text;

namespace Selk.Platform.Raylib;

/// <summary>The glyph pictures of the loaded font's atlas, with each picture's box in ems from the pen on the baseline.</summary>
internal sealed unsafe class GlyphAtlas
{
    private readonly Dictionary<int, GlyphImage> _glyphs = [];

    /// <summary>Reads the atlas of <paramref name="font"/>, registered as <paramref name="atlas"/>, against the metrics of <paramref name="metrics"/>.</summary>
    public GlyphAtlas(Font font, TextureHandle atlas, FontFile metrics)
    {
        var width = (float)font.Texture.Width;
        var height = (float)font.Texture.Height;
        var pad = font.GlyphPadding;

        // Raylib rasterises so that ascender − descender spans the base size, with offsets from the ascender line.
        var pixelsPerUnit = font.BaseSize / (float)(metrics.Ascender - metrics.Descender);
        var em = metrics.UnitsPerEm * pixelsPerUnit;
        var ascender = metrics.Ascender * pixelsPerUnit;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var info = font.Glyphs[i];
            var rec = font.Recs[i];
            var boxWidth = rec.Width + (2 * pad);
            var boxHeight = rec.Height + (2 * pad);
            var left = info.OffsetX - pad;
            var top = ascender - (info.OffsetY - pad);
            var box = new Rect(left / em, (top - boxHeight) / em, boxWidth / em, boxHeight / em);
            var u0 = (rec.X - pad) / width;
            var vTop = 1f - ((rec.Y - pad) / height);
            var vBottom = 1f - ((rec.Y + rec.Height + pad) / height);
            _glyphs[info.Value] = new GlyphImage(atlas, new Rect(u0, vBottom, boxWidth / width, vTop - vBottom), box);
        }
    }

    /// <summary>The picture of a character, if the atlas has one.</summary>
    public bool TryGet(int codePoint, out GlyphImage glyph) => _glyphs.TryGetValue(codePoint, out glyph);
}
