using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Selk.Platform.Raylib;

/// <summary>Loads a TTF font with the characters the game's languages need.</summary>
internal static class FontLoader
{
    // Basic Latin, Latin-1, Latin Extended-A, Greek, Cyrillic and common punctuation (dashes, quotes, ellipsis, euro).
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x20, 0x7E), (0xA0, 0x17F), (0x370, 0x3FF), (0x400, 0x45F), (0x2010, 0x2027), (0x20AC, 0x20AC), (0x2122, 0x2122),
    ];

    /// <summary>The font rendered at <paramref name="atlasSize"/> pixels with smooth scaling, or null when it cannot be read.</summary>
    public static Font? Load(string path, int atlasSize)
    {
        var codePoints = new List<int>();
        foreach (var (first, last) in Ranges)
        {
            for (var c = first; c <= last; c++)
            {
                codePoints.Add(c);
            }
        }

        var font = LoadFontEx(path, atlasSize, [.. codePoints], codePoints.Count);
        if (!IsFontValid(font) || font.Texture.Id == GetFontDefault().Texture.Id)
        {
            return null;
        }

        GenTextureMipmaps(ref font.Texture);
        SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }
}
