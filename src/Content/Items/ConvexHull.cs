/*
 * Turns a point cloud into a closed triangle mesh, which ItemAssets stores beside each item's
 * model. Of asks Tetrahedron for four well-spread corners, then grows the face list one point at a
 * time, using Distance to find the faces a point sees and AddOriented to add new ones. Faces hold
 * indices into the distinct points until the end, when they are renumbered for the mesh. The
 * outward winding of each face must hold throughout, because both the visibility test and the
 * horizon search rely on it.
 */
using System.Numerics;
using Selk.Platform.Bundles;

namespace Selk.Content.Items;

/// <summary>
/// The convex hull of a point set by incremental construction: a starting tetrahedron, then each point outside
/// replaces the faces it sees by a fan to their horizon. Faces wind counter-clockwise seen from outside.
/// </summary>
public static class ConvexHull
{
    private const float Epsilon = 1e-5f;

    /// <summary>The hull of <paramref name="points"/> as a mesh of its corner points and triangles.</summary>
    public static MeshArrays Of(IReadOnlyList<Vector3> points)
    {
        var unique = points.Distinct().ToList();
        var start = Tetrahedron(unique) ?? throw new ArgumentException("the points are flat; a hull needs volume", nameof(points));
        var faces = new List<(int A, int B, int C)>();
        var (i0, i1, i2, i3) = start;
        AddOriented(faces, unique, i0, i1, i2, unique[i3]);
        AddOriented(faces, unique, i0, i1, i3, unique[i2]);
        AddOriented(faces, unique, i0, i2, i3, unique[i1]);
        AddOriented(faces, unique, i1, i2, i3, unique[i0]);
        // The hull only grows, so this point stays inside it and can orient every later face.
        var centre = (unique[i0] + unique[i1] + unique[i2] + unique[i3]) / 4f;

        for (var p = 0; p < unique.Count; p++)
        {
            if (p == i0 || p == i1 || p == i2 || p == i3)
            {
                continue;
            }

            var point = unique[p];
            // Points inside, or within Epsilon of the surface, see no face and are skipped. The
            // list is built at once because faces changes below.
            var visible = faces.Where(f => Distance(unique, f, point) > Epsilon).ToList();
            if (visible.Count == 0)
            {
                continue;
            }

            // Two neighbouring visible faces run along their shared edge in opposite directions,
            // so it cancels and only the horizon remains. Faces (0,1,2) and (0,2,3) drop 2-0
            // against 0-2 and leave 0-1, 1-2, 2-3 and 3-0.
            var edges = new HashSet<(int, int)>();
            foreach (var (a, b, c) in visible)
            {
                foreach (var edge in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
                {
                    if (!edges.Remove((edge.Item2, edge.Item1)))
                    {
                        edges.Add(edge);
                    }
                }
            }

            faces.RemoveAll(visible.Contains);
            foreach (var (a, b) in edges)
            {
                AddOriented(faces, unique, a, b, p, centre);
            }
        }

        // Corners swallowed by later faces drop out here. If 0, 2 and 5 remain they become 0, 1
        // and 2, and face (5,0,2) becomes (2,0,1).
        var used = faces.SelectMany(f => (int[])[f.A, f.B, f.C]).Distinct().Order().ToList();
        var index = used.Select((old, i) => (old, i)).ToDictionary(pair => pair.old, pair => pair.i);
        return new MeshArrays([.. used.Select(i => unique[i])], [.. faces.SelectMany(f => (int[])[index[f.A], index[f.B], index[f.C]])]);
    }

    private static float Distance(List<Vector3> points, (int A, int B, int C) face, Vector3 p)
    {
        var n = Vector3.Normalize(Vector3.Cross(points[face.B] - points[face.A], points[face.C] - points[face.A]));
        return Vector3.Dot(n, p - points[face.A]);
    }

    private static void AddOriented(List<(int A, int B, int C)> faces, List<Vector3> points, int a, int b, int c, Vector3 inside)
    {
        var n = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
        // A positive product means the normal points towards the inside, so swapping b and c turns
        // the face outward.
        faces.Add(Vector3.Dot(n, inside - points[a]) > 0 ? (a, c, b) : (a, b, c));
    }

    private static (int, int, int, int)? Tetrahedron(List<Vector3> points)
    {
        if (points.Count < 4)
        {
            return null;
        }

        var i0 = 0;
        var i1 = Enumerable.Range(0, points.Count).MaxBy(i => (points[i] - points[i0]).LengthSquared());
        var line = points[i1] - points[i0];
        var i2 = Enumerable.Range(0, points.Count).MaxBy(i => Vector3.Cross(line, points[i] - points[i0]).LengthSquared());
        var normal = Vector3.Cross(line, points[i2] - points[i0]);
        var i3 = Enumerable.Range(0, points.Count).MaxBy(i => MathF.Abs(Vector3.Dot(normal, points[i] - points[i0])));
        // The normal is not scaled to length one, so the second test compares six times the
        // tetrahedron's volume, not a height, with Epsilon.
        return normal.LengthSquared() < Epsilon * Epsilon || MathF.Abs(Vector3.Dot(normal, points[i3] - points[i0])) < Epsilon ? null : (i0, i1, i2, i3);
    }
}
