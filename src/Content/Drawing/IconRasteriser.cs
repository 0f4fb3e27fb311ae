/*
 * Turns a mesh into icon pixels with a small software renderer. Render rotates the vertices, fits
 * them to an enlarged picture, passes each triangle to DrawTriangle and lets Downsample shrink the
 * result. Colour and depth buffers are created per call and shared by that call's triangles, so
 * calls do not affect each other. Positions on screen use the rotated vertices, while lighting and
 * the paint callback use the untransformed ones.
 */
using System.Numerics;
using Selk.Platform.Bundles;
using Selk.Platform.Images;
using Selk.Platform.Maths;

namespace Selk.Content.Drawing;

/// <summary>
/// Draws a mesh into a square RGBA picture on the CPU: a fixed three-quarter view, orthographic, fitted to the
/// picture with a margin, depth-tested, lit by one light from the upper left and supersampled two by two. The
/// background stays transparent.
/// </summary>
public static class IconRasteriser
{
    /// <summary>
    /// Samples per pixel side. Four samples allow five alpha levels: 0, 63, 127, 191 and 255.
    /// </summary>
    private const int Supersample = 2;
    /// <summary>
    /// Given in model space, because it is compared with normals of unrotated vertices; it does not
    /// turn with View.
    /// </summary>
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.5f, 0.8f, 0.6f));
    /// <summary>
    /// System.Numerics multiplies row vectors, so the turn about Y applies first and the tilt about
    /// X second.
    /// </summary>
    private static readonly Matrix4x4 View = Matrix4x4.CreateRotationY(-0.6f) * Matrix4x4.CreateRotationX(0.45f);

    /// <summary>The picture as RGBA32 bytes, rows from the top; <paramref name="paint"/> colours each pixel from its model-space point.</summary>
    public static byte[] Render(MeshArrays mesh, int size, Func<Vector3, Color32, Color32>? paint = null)
    {
        var big = size * Supersample;
        var colour = new Color32[big * big];
        var depth = new float[big * big];
        // Larger z is nearer, so starting at negative infinity lets the first sample at each pixel
        // pass.
        Array.Fill(depth, float.NegativeInfinity);

        var view = mesh.Vertices.Select(v => Vector3.Transform(v, View)).ToArray();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in view)
        {
            min = Vector2.Min(min, new Vector2(v.X, v.Y));
            max = Vector2.Max(max, new Vector2(v.X, v.Y));
        }

        // The longer side sets one scale for both axes, which keeps the proportions.
        var extent = MathF.Max(max.X - min.X, max.Y - min.Y);
        // The longer side fills 86 percent, leaving 7 percent on each side: for size 64 that is
        // 110.08 of 128 pixels. The lower limit avoids dividing by zero when all points coincide.
        var scale = big * 0.86f / MathF.Max(extent, 1e-6f);
        var middle = (min + max) / 2f;
        // Y is flipped because rows run downwards. Z stays unscaled, as it is only compared.
        var screen = view.Select(v => new Vector3(big / 2f + (v.X - middle.X) * scale, big / 2f - (v.Y - middle.Y) * scale, v.Z)).ToArray();

        var tris = mesh.Triangles;
        for (var t = 0; t < tris.Length; t += 3)
        {
            DrawTriangle(mesh, screen, tris[t], tris[t + 1], tris[t + 2], big, colour, depth, paint);
        }

        return Downsample(colour, size);
    }

    /// <summary>The picture as a PNG file.</summary>
    public static byte[] RenderPng(MeshArrays mesh, int size, Func<Vector3, Color32, Color32>? paint = null) =>
        ImageCodec.EncodePng(size, size, Render(mesh, size, paint));

    private static void DrawTriangle(MeshArrays mesh, Vector3[] s, int i0, int i1, int i2, int big, Color32[] colour, float[] depth, Func<Vector3, Color32, Color32>? paint)
    {
        var a = s[i0];
        var b = s[i1];
        var c = s[i2];
        // Twice the signed area; its sign depends on the winding. Dividing the edge values by it
        // gives positive weights inside for both windings, so back faces are drawn too.
        var area = Edge(a, b, c.X, c.Y);
        // A triangle seen edge-on covers nothing and would cause a division by almost zero below.
        if (MathF.Abs(area) < 1e-6f)
        {
            return;
        }

        var worldNormal = Vector3.Normalize(Vector3.Cross(mesh.Vertices[i1] - mesh.Vertices[i0], mesh.Vertices[i2] - mesh.Vertices[i0]));
        // One shade for the whole triangle, from 0.5 when facing away from the light to 1 when
        // facing it; a dot product of 0.6 gives 0.8.
        var shade = 0.5f + 0.5f * MathF.Max(0f, Vector3.Dot(worldNormal, Light));
        // Vertex colours count only when there is exactly one per vertex; otherwise the base is
        // grey.
        var hasColours = mesh.Colors.Length == mesh.Vertices.Length;
        var x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        var x1 = Math.Min(big - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        var y1 = Math.Min(big - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var px = x + 0.5f;
                var py = y + 0.5f;
                var w0 = Edge(b, c, px, py) / area;
                var w1 = Edge(c, a, px, py) / area;
                var w2 = 1f - w0 - w1;
                // A sample exactly on an edge has weight 0 and is kept, so neighbouring triangles
                // leave no gap.
                if (w0 < 0 || w1 < 0 || w2 < 0)
                {
                    continue;
                }

                var z = w0 * a.Z + w1 * b.Z + w2 * c.Z;
                var index = y * big + x;
                // At equal depth the triangle drawn earlier stays.
                if (z <= depth[index])
                {
                    continue;
                }

                depth[index] = z;
                var baseColour = hasColours ? Blend(mesh.Colors[i0], mesh.Colors[i1], mesh.Colors[i2], w0, w1, w2) : new Color32(200, 200, 200);
                if (paint is not null)
                {
                    // The weights also give the model-space point, since an orthographic view
                    // keeps interpolation linear. Paint runs before shading, so its colour is lit
                    // too.
                    baseColour = paint(mesh.Vertices[i0] * w0 + mesh.Vertices[i1] * w1 + mesh.Vertices[i2] * w2, baseColour);
                }

                colour[index] = new Color32((byte)(baseColour.R * shade), (byte)(baseColour.G * shade), (byte)(baseColour.B * shade), 255);
            }
        }
    }

    private static float Edge(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    private static Color32 Blend(Color32 a, Color32 b, Color32 c, float wa, float wb, float wc) => new(
        (byte)Math.Clamp(a.R * wa + b.R * wb + c.R * wc, 0, 255),
        (byte)Math.Clamp(a.G * wa + b.G * wb + c.G * wc, 0, 255),
        (byte)Math.Clamp(a.B * wa + b.B * wb + c.B * wc, 0, 255),
        255);

    private static byte[] Downsample(Color32[] big, int size)
    {
        var rgba = new byte[size * size * 4];
        var width = size * Supersample;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                int r = 0, g = 0, b = 0, alpha = 0;
                for (var dy = 0; dy < Supersample; dy++)
                {
                    for (var dx = 0; dx < Supersample; dx++)
                    {
                        var p = big[(y * Supersample + dy) * width + x * Supersample + dx];
                        // Weighting by alpha keeps empty samples from darkening the edges: two
                        // samples of red 200 and two empty ones give 102000 / 510 = 200, with
                        // alpha 127.
                        r += p.R * p.A;
                        g += p.G * p.A;
                        b += p.B * p.A;
                        alpha += p.A;
                    }
                }

                var o = (y * size + x) * 4;
                // Without a covered sample the bytes stay zero, and the division by alpha is
                // avoided.
                if (alpha > 0)
                {
                    rgba[o] = (byte)(r / alpha);
                    rgba[o + 1] = (byte)(g / alpha);
                    rgba[o + 2] = (byte)(b / alpha);
                    rgba[o + 3] = (byte)(alpha / (Supersample * Supersample));
                }
            }
        }

        return rgba;
    }
}
