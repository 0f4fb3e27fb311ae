/*
 * Builds meshes by turning each primitive into loose triangles and gathering them in four parallel
 * lists. The shape methods compute corner points and hand them to Quad or Triangle, along with a
 * point inside the solid. Triangle is where the lists grow: it drops slivers, turns the face
 * outwards and stores three new vertices with one shared normal. The shape methods return the
 * builder, so calls can be chained. Build comes last and copies the lists, leaving the collected
 * geometry as it was.
 */
using System.Numerics;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;

namespace Selk.Content.Items;

/// <summary>
/// Collects coloured primitives (boxes, cylinders, cones, spheres, tori) into one mesh with flat-shaded normals and
/// vertex colours. Each primitive is placed by a centre and a size; <see cref="Build"/> can scale the whole model
/// so that its widest side is one unit and centre it on the origin.
/// </summary>
public sealed class ModelBuilder
{
    /// <summary>
    /// Position, normal and colour of one vertex share an index across these three lists, so they
    /// must grow together.
    /// </summary>
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color32> _colours = [];
    /// <summary>
    /// Three entries per triangle, each an index into the vertex lists.
    /// </summary>
    private readonly List<int> _triangles = [];

    /// <summary>Colours each vertex of the next primitives from its position; null keeps the primitive's colour.</summary>
    public Func<Vector3, Color32, Color32>? Paint { get; set; }

    /// <summary>Number of vertices so far.</summary>
    public int VertexCount => _vertices.Count;

    /// <summary>A box of <paramref name="size"/> around <paramref name="centre"/>.</summary>
    public ModelBuilder Box(Vector3 centre, Vector3 size, Color32 colour)
    {
        var h = size / 2f;
        // U and V span the face at right angles to its normal. Their signs don't decide the
        // winding, because Triangle reorders the corners.
        ReadOnlySpan<(Vector3 Normal, Vector3 U, Vector3 V)> faces =
        [
            (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
            (Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        ];
        foreach (var (n, u, v) in faces)
        {
            // The products are per component, so each axis picks its own half size. With size (2,
            // 4, 6), the +X face sits 1 from the centre, du is (0, 0, 3) and dv is (0, 2, 0).
            var c = centre + n * h;
            var du = u * h;
            var dv = v * h;
            Quad(c - du - dv, c + du - dv, c + du + dv, c - du + dv, colour, centre);
        }

        return this;
    }

    /// <summary>A cylinder along Y, from radius <paramref name="bottomRadius"/> to <paramref name="topRadius"/>; a zero top radius makes a cone.</summary>
    public ModelBuilder Cylinder(Vector3 centre, float bottomRadius, float topRadius, float height, Color32 colour, int sides = 12)
    {
        var bottom = centre - new Vector3(0, height / 2, 0);
        var top = centre + new Vector3(0, height / 2, 0);
        for (var i = 0; i < sides; i++)
        {
            var a0 = Ring(i, sides);
            var a1 = Ring(i + 1, sides);
            var b0 = bottom + a0 * bottomRadius;
            var b1 = bottom + a1 * bottomRadius;
            var t0 = top + a0 * topRadius;
            var t1 = top + a1 * topRadius;
            // With a zero top radius t0 and t1 both fall on the tip, so one triangle makes the
            // side and no cap is needed.
            if (topRadius > 0)
            {
                Quad(b0, t0, t1, b1, colour, centre);
                // The cap is oriented against the opposite end of the axis, which lies on the
                // inner side of it.
                Triangle(top, t1, t0, colour, bottom);
            }
            else
            {
                Triangle(b0, top, b1, colour, bottom);
            }

            if (bottomRadius > 0)
            {
                Triangle(bottom, b0, b1, colour, top);
            }
        }

        return this;
    }

    /// <summary>A sphere of <paramref name="radii"/> (an ellipsoid when they differ).</summary>
    public ModelBuilder Sphere(Vector3 centre, Vector3 radii, Color32 colour, int rings = 8, int sides = 12)
    {
        // Rings run from the +Y pole down to the -Y pole. The defaults give 12 triangles at each
        // pole and 6 x 12 quads between, 168 triangles in all.
        for (var r = 0; r < rings; r++)
        {
            var p0 = MathF.PI * r / rings;
            var p1 = MathF.PI * (r + 1) / rings;
            for (var s = 0; s < sides; s++)
            {
                var q0 = 2 * MathF.PI * s / sides;
                var q1 = 2 * MathF.PI * (s + 1) / sides;
                var a = centre + radii * Polar(p0, q0);
                var b = centre + radii * Polar(p0, q1);
                var c = centre + radii * Polar(p1, q1);
                var d = centre + radii * Polar(p1, q0);
                // At the first ring a and b meet in the pole, at the last c and d do, so a quad
                // there would hold an empty triangle.
                if (r == 0)
                {
                    Triangle(a, c, d, colour, centre);
                }
                else if (r == rings - 1)
                {
                    Triangle(a, b, d, colour, centre);
                }
                else
                {
                    Quad(a, b, c, d, colour, centre);
                }
            }
        }

        return this;
    }

    /// <summary>A torus lying in the XZ plane.</summary>
    public ModelBuilder Torus(Vector3 centre, float radius, float tube, Color32 colour, int sides = 16, int tubeSides = 8)
    {
        for (var i = 0; i < sides; i++)
        {
            for (var j = 0; j < tubeSides; j++)
            {
                // The last argument is the middle of the tube's centre line between steps i and i
                // + 1, found with a tube radius of zero. The torus centre would not do: it lies in
                // the hole, and faces on the inner side would be turned the wrong way.
                Quad(
                    centre + TorusPoint(i, j, sides, tubeSides, radius, tube),
                    centre + TorusPoint(i, j + 1, sides, tubeSides, radius, tube),
                    centre + TorusPoint(i + 1, j + 1, sides, tubeSides, radius, tube),
                    centre + TorusPoint(i + 1, j, sides, tubeSides, radius, tube),
                    colour,
                    centre + TorusPoint(i, 0, sides, tubeSides, radius, 0) + (TorusPoint(i + 1, 0, sides, tubeSides, radius, 0) - TorusPoint(i, 0, sides, tubeSides, radius, 0)) / 2);
            }
        }

        return this;
    }

    /// <summary>The mesh; with <paramref name="normalise"/> scaled to one unit across and centred.</summary>
    public MeshArrays Build(bool normalise = true)
    {
        // Also reached when every primitive was so small or flat that Triangle dropped all its
        // faces.
        if (_vertices.Count == 0)
        {
            throw new InvalidOperationException("a model needs at least one primitive");
        }

        var vertices = _vertices.ToArray();
        if (normalise)
        {
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var v in vertices)
            {
                min = Vector3.Min(min, v);
                max = Vector3.Max(max, v);
            }

            var size = max - min;
            // One factor for all axes keeps the proportions and leaves the normals valid: a 2 x 4
            // x 1 model gets 0.25 and becomes 0.5 x 1 x 0.25. A kept triangle has area, so the
            // widest side isn't zero.
            var scale = 1f / MathF.Max(size.X, MathF.Max(size.Y, size.Z));
            var middle = (min + max) / 2f;
            for (var i = 0; i < vertices.Length; i++)
            {
                vertices[i] = (vertices[i] - middle) * scale;
            }
        }

        return new MeshArrays(vertices, [.. _triangles]) { Normals = [.. _normals], Colors = [.. _colours] };
    }

    private static Vector3 Ring(int i, int sides)
    {
        var a = 2 * MathF.PI * i / sides;
        return new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
    }

    private static Vector3 Polar(float polar, float azimuth) =>
        new(MathF.Sin(polar) * MathF.Cos(azimuth), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(azimuth));

    private static Vector3 TorusPoint(int i, int j, int sides, int tubeSides, float radius, float tube)
    {
        var u = 2 * MathF.PI * i / sides;
        var v = 2 * MathF.PI * j / tubeSides;
        var r = radius + tube * MathF.Cos(v);
        return new Vector3(r * MathF.Cos(u), tube * MathF.Sin(v), r * MathF.Sin(u));
    }

    /// <summary>
    /// Splits along the a-c diagonal, so the corners must be given in order around the edge.
    /// </summary>
    private void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color32 colour, Vector3 inside)
    {
        Triangle(a, b, c, colour, inside);
        Triangle(a, c, d, colour, inside);
    }

    private void Triangle(Vector3 a, Vector3 b, Vector3 c, Color32 colour, Vector3 inside)
    {
        // The length of the cross product is twice the triangle's area, and its direction is the
        // face normal for the order a, b, c.
        var cross = Vector3.Cross(b - a, c - a);
        // A triangle without area has no direction to normalise. The limit is in the units before
        // Build scales: legs of 0.0005 give 6.25e-14 and are dropped.
        if (cross.LengthSquared() < 1e-12f)
        {
            return;
        }

        // Counter-clockwise seen from outside: the face turns away from the primitive's inside point.
        if (Vector3.Dot(cross, (a + b + c) / 3f - inside) < 0)
        {
            (b, c) = (c, b);
            // Swapping two corners reverses the normal, so it is negated to stay in step with the
            // winding.
            cross = -cross;
        }

        var normal = Vector3.Normalize(cross);
        var start = _vertices.Count;
        // Corners aren't shared between triangles, since a shared vertex could hold just one
        // normal and the flat shading would be lost.
        foreach (var p in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            _vertices.Add(p);
            _normals.Add(normal);
            // Paint sees the position before Build scales or centres it, and affects only
            // triangles added while it is set.
            _colours.Add(Paint?.Invoke(p, colour) ?? colour);
        }

        _triangles.Add(start);
        _triangles.Add(start + 1);
        _triangles.Add(start + 2);
    }
}
