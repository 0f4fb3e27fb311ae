using System.Numerics;
using Selk.Platform.Bundles;
using Selk.Platform.Images;
using Selk.Platform.Maths;

namespace Selk.Content.Drawing;

/// <summary>
/// Packs equal square cells into one texture, left to right and top to bottom, and names a sprite per cell. The
/// sprites' rectangles count from the texture's bottom-left, as sprites do.
/// </summary>
public sealed class SpriteSheet
{
    private readonly List<(string Name, Canvas2D Picture, Vector4 Border)> _cells = [];

    /// <summary>A sheet of <paramref name="cell"/>-pixel cells.</summary>
    public SpriteSheet(int cell) => Cell = cell;

    /// <summary>The side of a cell in pixels.</summary>
    public int Cell { get; }

    /// <summary>The names of the sprites so far.</summary>
    public IEnumerable<string> Names => _cells.Select(c => c.Name);

    /// <summary>Adds a cell drawn by <paramref name="draw"/> on a fresh canvas; <paramref name="border"/> gives nine-slice borders.</summary>
    public SpriteSheet Add(string name, Action<Canvas2D> draw, Vector4 border = default)
    {
        var canvas = new Canvas2D(Cell, Cell);
        draw(canvas);
        _cells.Add((name, canvas, border));
        return this;
    }

    /// <summary>Adds the sheet to <paramref name="writer"/> as one texture at <paramref name="path"/> with a sprite per cell.</summary>
    public void WriteTo(BundleWriter writer, string path)
    {
        var columns = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(_cells.Count)));
        var rows = Math.Max(1, (_cells.Count + columns - 1) / columns);
        var sheet = new Canvas2D(columns * Cell, rows * Cell);
        var sprites = new List<SpriteDefinition>(_cells.Count);
        for (var i = 0; i < _cells.Count; i++)
        {
            var (x, y) = (i % columns * Cell, i / columns * Cell);
            sheet.Paste(_cells[i].Picture, x, y);
            sprites.Add(new SpriteDefinition(_cells[i].Name, new Rect(x, sheet.Height - y - Cell, Cell, Cell), _cells[i].Border, new Vector2(0.5f, 0.5f)));
        }

        writer.AddTexture(path, ImageCodec.EncodePng(sheet.Width, sheet.Height, sheet.ToRgba32()), [.. sprites]);
    }
}
