namespace Selk.EndToEnd.Window;

/// <summary>
/// The collecting panel's row of cell models as it shows in a level screenshot: the box its cells cover, and which
/// pixels are cell and not item.
/// </summary>
internal sealed record PanelRowPixels(int Left, int Right, int Top, int Bottom)
{
    /// <summary>The cell models' plain blue-grey and its blend into the sky at their edges: blue above red, green a little above red; the sky and the items do not match it.</summary>
    public static bool IsCell((float R, float G, float B) p) => p.B - p.R > 0.12f && p.G - p.R is > 0.02f and < 0.12f;

    /// <summary>
    /// The box of the cell pixels in the bottom 30 % of <paramref name="image"/>: the columns with at least 5 and the
    /// rows with at least 20 of them, so stray item shading does not widen it; null when there is no such row.
    /// </summary>
    public static PanelRowPixels? Find(PngPixels image)
    {
        var top = (int)(image.Height * 0.7f);
        int left = -1, right = -1, first = -1, last = -1;
        for (var x = 0; x < image.Width; x++)
        {
            if (ClientWindowTests.Count(image, x, x + 1, top, image.Height, IsCell) >= 5)
            {
                left = left < 0 ? x : left;
                right = x + 1;
            }
        }

        for (var y = top; y < image.Height; y++)
        {
            if (ClientWindowTests.Count(image, 0, image.Width, y, y + 1, IsCell) >= 20)
            {
                first = first < 0 ? y : first;
                last = y + 1;
            }
        }

        return left < 0 || first < 0 ? null : new PanelRowPixels(left, right, first, last);
    }

    /// <summary>The left edge of cell <paramref name="index"/> of <paramref name="cells"/> equal cells.</summary>
    public int CellLeft(int index, int cells) => Left + ((Right - Left) * index / cells);
}
