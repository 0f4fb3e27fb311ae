/*
 * Generates the vertices, normals, texture coordinates and triangles of the cube, sphere, cylinder
 * and plane. Build hands a fresh Builder to the routine for the requested shape, then turns what
 * it collected into a named Mesh. Vertices must be added before the triangles that index them,
 * because Triangle reads their positions and normals back to settle the winding. No state outlives
 * a call, so each Build returns a separate mesh.
 */
using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>
/// The data of the built-in shapes, one unit across and centred on the origin, so bounds, colliders and
/// backends without built-in shapes see the same geometry. Triangles wind counter-clockwise seen from outside.
/// </summary>
internal static class PrimitiveMeshes
{
    /// <summary>
    /// Steps in a full turn, 15 degrees each. The loops place Segments + 1 vertices, as the first
    /// and last share a position but need texture coordinates 0 and 1.
    /// </summary>
    private const int Segments = 24;
    private const int Rings = 12;

    public static Mesh Build(PrimitiveShape shape)
    {
        var builder = new Builder();
        switch (shape)
        {
            case PrimitiveShape.Cube:
                Cube(builder);
                break;
            case PrimitiveShape.Sphere:
                Sphere(builder);
                break;
            case PrimitiveShape.Cylinder:
                Cylinder(builder);
                break;
            case PrimitiveShape.Plane:
                // X cross Z points down, against the given normal, so Triangle turns both halves
                // and the plane faces up.
                builder.Quad(new Vector3(-0.5f, 0f, -0.5f), Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(shape), shape, "not a built-in shape");
        }

        var mesh = builder.ToMesh();
        mesh.Name = shape.ToString();
        return mesh;
    }

    private static void Cube(Builder b)
    {
        var axes = new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ };
        foreach (var normal in axes)
        {
            foreach (var sign in new[] { 1f, -1f })
            {
                var n = normal * sign;
                // The edge u must be perpendicular to the normal. On the two Y faces, Y itself
                // would make the cross product zero and collapse the face.
                var u = normal == Vector3.UnitY ? Vector3.UnitX : Vector3.UnitY;
                var v = Vector3.Cross(n, u);
                // Goes from the face's centre back half of each edge to a corner: for +X, u is Y
                // and v is Z, giving (0.5, -0.5, -0.5).
                b.Quad((n * 0.5f) - (u * 0.5f) - (v * 0.5f), u, v, n);
            }
        }
    }

    private static void Sphere(Builder b)
    {
        var start = b.Count;
        for (var ring = 0; ring <= Rings; ring++)
        {
            var phi = MathF.PI * ring / Rings;
            for (var seg = 0; seg <= Segments; seg++)
            {
                var theta = 2f * MathF.PI * seg / Segments;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                b.Vertex(n * 0.5f, n, new Vector2((float)seg / Segments, 1f - ((float)ring / Rings)));
            }
        }

        for (var ring = 0; ring < Rings; ring++)
        {
            for (var seg = 0; seg < Segments; seg++)
            {
                // Each ring holds 25 vertices, so c lies directly below a. With start 0, ring 1
                // and seg 2, a is 27 and c is 52.
                var a = start + (ring * (Segments + 1)) + seg;
                var c = a + Segments + 1;
                // On ring 0 the corners a and a + 1 coincide at the pole, so this triangle has no
                // area and is stored unturned.
                b.Triangle(a, c, a + 1);
                b.Triangle(a + 1, c, c + 1);
            }
        }
    }

    private static void Cylinder(Builder b)
    {
        var start = b.Count;
        for (var seg = 0; seg <= Segments; seg++)
        {
            var theta = 2f * MathF.PI * seg / Segments;
            var n = new Vector3(MathF.Cos(theta), 0f, MathF.Sin(theta));
            b.Vertex((n * 0.5f) + new Vector3(0f, -0.5f, 0f), n, new Vector2((float)seg / Segments, 0f));
            b.Vertex((n * 0.5f) + new Vector3(0f, 0.5f, 0f), n, new Vector2((float)seg / Segments, 1f));
        }

        for (var seg = 0; seg < Segments; seg++)
        {
            // Vertices alternate bottom and top, so a and a + 1 form one upright edge and a + 2
            // and a + 3 the next.
            var a = start + (seg * 2);
            b.Triangle(a, a + 1, a + 2);
            b.Triangle(a + 2, a + 1, a + 3);
        }

        // The caps get their own rim vertices because their normals point along Y, while those of
        // the side point outwards.
        foreach (var y in new[] { -0.5f, 0.5f })
        {
            var n = new Vector3(0f, MathF.Sign(y), 0f);
            var centre = b.Vertex(new Vector3(0f, y, 0f), n, new Vector2(0.5f, 0.5f));
            var rim = b.Count;
            for (var seg = 0; seg <= Segments; seg++)
            {
                var theta = 2f * MathF.PI * seg / Segments;
                var p = new Vector3(MathF.Cos(theta), 0f, MathF.Sin(theta));
                b.Vertex((p * 0.5f) + new Vector3(0f, y, 0f), n, new Vector2(0.5f + (p.X * 0.5f), 0.5f + (p.Z * 0.5f)));
            }

            for (var seg = 0; seg < Segments; seg++)
            {
                // Both caps use the same order; it faces down, so Triangle turns those of the
                // upper cap.
                b.Triangle(centre, rim + seg, rim + seg + 1);
            }
        }
    }

    private sealed class Builder
    {
        /// <summary>
        /// The three vertex lists run in parallel: one index names the same vertex in each, so they
        /// must grow together.
        /// </summary>
        private readonly List<Vector3> _vertices = [];
        private readonly List<Vector3> _normals = [];
        private readonly List<Vector2> _uv = [];
        private readonly List<int> _triangles = [];

        public int Count => _vertices.Count;

        public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
        {
            _vertices.Add(position);
            _normals.Add(normal);
            _uv.Add(uv);
            return _vertices.Count - 1;
        }

        /// <summary>Adds a triangle, turned if needed so that it winds counter-clockwise seen from its normals' side.</summary>
        public void Triangle(int a, int b, int c)
        {
            // The cross product points to the side from which a, b, c run counter-clockwise;
            // swapping b and c reverses it.
            var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            var outward = _normals[a] + _normals[b] + _normals[c];
            if (Vector3.Dot(face, outward) < 0f)
            {
                (b, c) = (c, b);
            }

            _triangles.Add(a);
            _triangles.Add(b);
            _triangles.Add(c);
        }

        public void Quad(Vector3 corner, Vector3 u, Vector3 v, Vector3 normal)
        {
            var a = Vertex(corner, normal, Vector2.Zero);
            var b = Vertex(corner + u, normal, Vector2.UnitX);
            var c = Vertex(corner + u + v, normal, Vector2.One);
            var d = Vertex(corner + v, normal, Vector2.UnitY);
            Triangle(a, b, c);
            Triangle(a, c, d);
        }

        public Mesh ToMesh()
        {
            var mesh = new Mesh
            {
                Vertices = [.. _vertices],
                Normals = [.. _normals],
                Uv = [.. _uv],
            };
            mesh.Triangles = [.. _triangles];
            // Comes after the vertices are assigned, since the box is taken from them.
            mesh.RecalculateBounds();
            return mesh;
        }
    }
}
