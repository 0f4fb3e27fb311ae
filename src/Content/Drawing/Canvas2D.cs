using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Content.Drawing;

/// <summary>
/// A small RGBA picture drawn with anti-aliased shapes given by signed distances (circles, rounded boxes, rings,
/// stars, regular polygons), blended over what is there. Coordinates are pixels from the top-left.
/// </summary>
public sealed class Canvas2D
{
    private readonly Color[] _pixels;

    /// <summary>An empty, transparent picture of <paramref name="width"/> by <paramref name="height"/>.</summary>
    public Canvas2D(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new Color[width * height];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The colour at a pixel.</summary>
    public Color this[int x, int y] => _pixels[y * Width + x];

    /// <summary>Fills a shape given by its signed distance (negative inside) with <paramref name="colour"/>.</summary>
    public Canvas2D Fill(Func<Vector2, float> distance, Color colour, float x0 = 0, float y0 = 0, float x1 = float.MaxValue, float y1 = float.MaxValue)
    {
        var left = Math.Max(0, (int)MathF.Floor(x0) - 1);
        var top = Math.Max(0, (int)MathF.Floor(y0) - 1);
        var right = Math.Min(Width - 1, (int)MathF.Ceiling(Math.Min(x1, Width)) + 1);
        var bottom = Math.Min(Height - 1, (int)MathF.Ceiling(Math.Min(y1, Height)) + 1);
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var coverage = Math.Clamp(0.5f - distance(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f);
                if (coverage > 0)
                {
                    Blend(x, y, colour, coverage);
                }
            }
        }

        return this;
    }

    /// <summary>A disc.</summary>
    public Canvas2D Circle(Vector2 centre, float radius, Color colour) =>
        Fill(p => Vector2.Distance(p, centre) - radius, colour, centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);

    /// <summary>A ring of <paramref name="thickness"/> centred on <paramref name="radius"/>.</summary>
    public Canvas2D Ring(Vector2 centre, float radius, float thickness, Color colour) =>
        Fill(p => MathF.Abs(Vector2.Distance(p, centre) - radius) - thickness / 2, colour, centre.X - radius - thickness, centre.Y - radius - thickness, centre.X + radius + thickness, centre.Y + radius + thickness);

    /// <summary>A box with rounded corners.</summary>
    public Canvas2D RoundedBox(Vector2 min, Vector2 max, float radius, Color colour)
    {
        var centre = (min + max) / 2;
        var half = (max - min) / 2 - new Vector2(radius);
        return Fill(
            p =>
            {
                var q = Vector2.Abs(p - centre) - half;
                return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
            },
            colour,
            min.X,
            min.Y,
            max.X,
            max.Y);
    }

    /// <summary>A regular polygon of <paramref name="sides"/>; with <paramref name="inner"/> below one a star of that many points.</summary>
    public Canvas2D Polygon(Vector2 centre, float radius, int sides, Color colour, float inner = 1f, float turn = 0f)
    {
        var points = new List<Vector2>();
        var count = inner < 1f ? sides * 2 : sides;
        for (var i = 0; i < count; i++)
        {
            var r = inner < 1f && i % 2 == 1 ? radius * inner : radius;
            var a = turn - MathF.PI / 2 + 2 * MathF.PI * i / count;
            points.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }

        return Fill(p => PolygonDistance(points, p), colour, centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
    }

    /// <summary>The picture as RGBA32 bytes, rows from the top.</summary>
    public byte[] ToRgba32()
    {
        var bytes = new byte[_pixels.Length * 4];
        for (var i = 0; i < _pixels.Length; i++)
        {
            var c = _pixels[i].ToColor32();
            bytes[i * 4] = c.R;
            bytes[i * 4 + 1] = c.G;
            bytes[i * 4 + 2] = c.B;
            bytes[i * 4 + 3] = c.A;
        }

        return bytes;
    }

    /// <summary>Copies <paramref name="source"/> in with its top-left at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public void Paste(Canvas2D source, int x, int y)
    {
        for (var row = 0; row < source.Height; row++)
        {
            Array.Copy(source._pixels, row * source.Width, _pixels, (y + row) * Width + x, source.Width);
        }
    }

    private static float PolygonDistance(List<Vector2> v, Vector2 p)
    {
        var d = Vector2.DistanceSquared(p, v[0]);
        var sign = 1f;
        for (int i = 0, j = v.Count - 1; i < v.Count; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f);
            d = MathF.Min(d, Vector2.Dot(b, b));
            var c1 = p.Y >= v[i].Y;
            var c2 = p.Y < v[j].Y;
            var c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3))
            {
                sign = -sign;
            }
        }

        return sign * MathF.Sqrt(d);
    }

    private void Blend(int x, int y, Color colour, float coverage)
    {
        var index = y * Width + x;
        var dst = _pixels[index];
        var a = colour.A * coverage;
        var outA = a + dst.A * (1 - a);
        if (outA <= 0)
        {
            return;
        }

        _pixels[index] = new Color(
            (colour.R * a + dst.R * dst.A * (1 - a)) / outA,
            (colour.G * a + dst.G * dst.A * (1 - a)) / outA,
            (colour.B * a + dst.B * dst.A * (1 - a)) / outA,
            outA);
    }
}
