using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Selk.Platform.Rendering;

namespace Selk.Platform.Physics;

/// <summary>
/// A collider from a triangle mesh in the object's local space. Convex, it is the hull of the vertices and may
/// move with a dynamic body (item shapes); otherwise the triangles themselves, for static and kinematic shapes
/// (the board's quad), hit by casts on their front faces only: the side cross(b − a, c − a) points to, the side a
/// mesh's normals face.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] _vertices = [];
    private int[] _indices = [];
    private bool _convex;
    private Mesh? _sharedMesh;

    /// <summary>True to collide as the convex hull of the vertices, as a body that moves needs.</summary>
    public bool Convex
    {
        get => _convex;
        set => SetGeometry(ref _convex, value);
    }

    /// <summary>The mesh the collider was made from; setting it copies the mesh's vertices and triangles (set it again after changing the mesh).</summary>
    public Mesh? SharedMesh
    {
        get => _sharedMesh;
        set
        {
            _sharedMesh = value;
            if (value is null)
            {
                SetMesh([], []);
            }
            else
            {
                SetMesh(value.VertexData, value.TriangleData);
            }
        }
    }

    /// <summary>Number of vertices of the mesh.</summary>
    public int VertexCount => _vertices.Length;

    /// <summary>Number of triangles of the mesh.</summary>
    public int TriangleCount => _indices.Length / 3;

    /// <summary>Sets the mesh: vertices and, three per triangle, indices into them (copied).</summary>
    public void SetMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"a mesh needs three indices per triangle, not {indices.Length}", nameof(indices));
        }

        for (var i = 0; i < indices.Length; i++)
        {
            if ((uint)indices[i] >= (uint)vertices.Length)
            {
                throw new ArgumentException($"index {indices[i]} at {i} is outside the {vertices.Length} vertices", nameof(indices));
            }
        }

        _vertices = vertices.ToArray();
        _indices = indices.ToArray();
        MarkGeometryChanged();
    }

    internal override void CreateShapes(in ShapeFrame frame, List<RigidBodyShape> shapes)
    {
        if (_vertices.Length == 0)
        {
            return;
        }

        if (_convex)
        {
            var points = new JVector[_vertices.Length];
            for (var i = 0; i < points.Length; i++)
            {
                points[i] = _vertices[i].ToJitter();
            }

            var hull = new PointCloudShape(points);
            shapes.Add(new ColliderShape(this, hull, frame.Translation.ToJitter(), JitterMath.RotationScale(frame.Rotation, BoxCollider.ShapeScale(frame.Scale))));
            return;
        }

        if (_indices.Length == 0)
        {
            return;
        }

        var placed = new JVector[_vertices.Length];
        for (var i = 0; i < placed.Length; i++)
        {
            placed[i] = frame.ToBody(_vertices[i]).ToJitter();
        }

        var mesh = new TriangleMesh(placed, _indices, true);
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            shapes.Add(new ColliderTriangleShape(this, mesh, i));
        }
    }
}
