/*
 * Turns a MeshData into a drawable Raylib mesh: Upload chooses between an indexed and an unrolled
 * layout, fills native arrays with defaults where normals or UVs are missing, then sends them to
 * the GPU.
 */
using System.Numerics;
using Raylib_cs;
using Selk.Platform.Rendering;
using static Raylib_cs.Raylib;
using Mesh = Raylib_cs.Mesh;
using Shader = Raylib_cs.Shader;
using Material = Raylib_cs.Material;
using Texture2D = Raylib_cs.Texture2D;

namespace Selk.Platform.Raylib;

/// <summary>Copies platform mesh data into Raylib meshes (native memory Raylib frees on unload) and uploads them.</summary>
internal static unsafe class RaylibMeshes
{
    /// <summary>A Raylib mesh of <paramref name="data"/>; meshes past 16-bit indices are unrolled into plain triangles.</summary>
    public static Mesh Upload(MeshData data)
    {
        // Up to 65,535 vertices stay indexed. A mesh of 70,000 vertices and 300,000 indices is
        // unrolled to 300,000 vertices, one per triangle corner, and gets no index array.
        var indexed = data.Vertices.Length <= ushort.MaxValue;
        var count = indexed ? data.Vertices.Length : data.Triangles.Length;
        var mesh = new Mesh
        {
            VertexCount = count,
            TriangleCount = data.Triangles.Length / 3,
            Vertices = (float*)MemAlloc((uint)(count * 3 * sizeof(float))),
            Normals = (float*)MemAlloc((uint)(count * 3 * sizeof(float))),
            TexCoords = (float*)MemAlloc((uint)(count * 2 * sizeof(float))),
        };

        // Without colours the pointer stays null and Raylib supplies white, which leaves a
        // shader's colour product unchanged.
        if (!data.Colors.IsEmpty)
        {
            mesh.Colors = (byte*)MemAlloc((uint)(count * 4));
        }

        for (var i = 0; i < count; i++)
        {
            // v is the source vertex and i the slot written; they differ when unrolled, where
            // shared vertices are repeated.
            var v = indexed ? i : data.Triangles[i];
            var p = data.Vertices[v];
            var n = data.Normals.IsEmpty ? Vector3.UnitY : data.Normals[v];
            var uv = data.Uv.IsEmpty ? Vector2.Zero : data.Uv[v];
            mesh.Vertices[(i * 3) + 0] = p.X;
            mesh.Vertices[(i * 3) + 1] = p.Y;
            mesh.Vertices[(i * 3) + 2] = p.Z;
            mesh.Normals[(i * 3) + 0] = n.X;
            mesh.Normals[(i * 3) + 1] = n.Y;
            mesh.Normals[(i * 3) + 2] = n.Z;
            mesh.TexCoords[(i * 2) + 0] = uv.X;
            mesh.TexCoords[(i * 2) + 1] = uv.Y;
            if (mesh.Colors is not null)
            {
                var c = data.Colors[v];
                mesh.Colors[(i * 4) + 0] = c.R;
                mesh.Colors[(i * 4) + 1] = c.G;
                mesh.Colors[(i * 4) + 2] = c.B;
                mesh.Colors[(i * 4) + 3] = c.A;
            }
        }

        if (indexed)
        {
            mesh.Indices = (ushort*)MemAlloc((uint)(data.Triangles.Length * sizeof(ushort)));
            for (var i = 0; i < data.Triangles.Length; i++)
            {
                // The cast loses nothing for indices that lie within the vertex array, since the
                // indexed layout caps its length.
                mesh.Indices[i] = (ushort)data.Triangles[i];
            }
        }

        // Has to follow the filling, as it copies the arrays to the GPU; false asks for static
        // buffers.
        UploadMesh(ref mesh, false);
        return mesh;
    }
}
