/*
 * Turns mesh arrays into one flat blob and back. Encode validates the mesh, then writes the header
 * and the arrays; BundleWriter stores the result as an asset's blob. Decode checks the header and
 * the exact length before it slices anything, then takes the arrays in the order they were written
 * and runs the same Validate. A change to the layout must be made on both sides, and in the
 * expected length.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.InteropServices;
using Selk.Platform.Maths;

namespace Selk.Platform.Bundles;

/// <summary>
/// The blob of a mesh asset: vertex count, triangle index count and a flag byte (1 normals, 2 texture
/// coordinates, 4 colours), then the arrays little-endian. Decoding checks every count and index.
/// </summary>
public static class MeshCodec
{
    /// <summary>The most vertices a mesh may have.</summary>
    public const int MaxVertices = 1 << 20;

    /// <summary>
    /// Two 4-byte counts and the flag byte: 4 + 4 + 1.
    /// </summary>
    private const int HeaderLength = 9;

    /// <summary>The blob of <paramref name="mesh"/>.</summary>
    public static byte[] Encode(MeshArrays mesh)
    {
        Validate(mesh);
        // Presence follows from array length, so normals with colours give 1 + 4 = 5, and a mesh
        // without vertices gives 0.
        var flags = (byte)((mesh.Normals.Length > 0 ? 1 : 0) | (mesh.Uv.Length > 0 ? 2 : 0) | (mesh.Colors.Length > 0 ? 4 : 0));
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(mesh.Vertices.Length);
        writer.Write(mesh.Triangles.Length);
        writer.Write(flags);
        writer.Write(MemoryMarshal.AsBytes(mesh.Vertices.AsSpan()));
        writer.Write(MemoryMarshal.AsBytes(mesh.Normals.AsSpan()));
        writer.Write(MemoryMarshal.AsBytes(mesh.Uv.AsSpan()));
        // Written channel by channel, which keeps the stored order R, G, B, A independent of how
        // Color32 lies in memory; TakeColors reads the same order.
        foreach (var color in mesh.Colors)
        {
            writer.Write(color.R);
            writer.Write(color.G);
            writer.Write(color.B);
            writer.Write(color.A);
        }

        // Triangles go last, after the optional arrays, so Decode must take them last too.
        writer.Write(MemoryMarshal.AsBytes(mesh.Triangles.AsSpan()));
        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>The mesh of a blob; fails with a clear message on a damaged one.</summary>
    public static MeshArrays Decode(ReadOnlySpan<byte> blob)
    {
        if (blob.Length < HeaderLength)
        {
            throw new BundleFormatException($"a mesh blob of {blob.Length} bytes is shorter than its header");
        }

        var vertices = BinaryPrimitives.ReadInt32LittleEndian(blob);
        var indices = BinaryPrimitives.ReadInt32LittleEndian(blob[4..]);
        var flags = blob[8];
        // Bounding the counts here keeps the later int size arithmetic from overflowing; flags
        // above 7 would carry bits that no array belongs to.
        if (vertices is < 0 or > MaxVertices || indices < 0 || indices > 3L * MaxVertices * 2 || flags > 7)
        {
            throw new BundleFormatException($"a mesh blob declares {vertices} vertices, {indices} indices and flags {flags}, which cannot be");
        }

        // Summed as long. Three vertices with normals and three indices need 9 + 36 + 36 + 12 = 93
        // bytes; a shorter or longer blob is refused.
        var expected = HeaderLength + (vertices * 12L) + ((flags & 1) != 0 ? vertices * 12L : 0) + ((flags & 2) != 0 ? vertices * 8L : 0) + ((flags & 4) != 0 ? vertices * 4L : 0) + (indices * 4L);
        if (blob.Length != expected)
        {
            throw new BundleFormatException($"a mesh blob of {blob.Length} bytes should hold {expected} for {vertices} vertices and {indices} indices");
        }

        var rest = blob[HeaderLength..];
        // Each Take advances rest, so evaluation order is the read order: constructor argument
        // first, then the initializers as listed. Triangles start empty because their bytes come
        // after these.
        var mesh = new MeshArrays(Take<Vector3>(ref rest, vertices), [])
        {
            Normals = (flags & 1) != 0 ? Take<Vector3>(ref rest, vertices) : [],
            Uv = (flags & 2) != 0 ? Take<Vector2>(ref rest, vertices) : [],
            Colors = (flags & 4) != 0 ? TakeColors(ref rest, vertices) : [],
        };
        mesh = mesh with { Triangles = Take<int>(ref rest, indices) };
        Validate(mesh);
        return mesh;
    }

    private static T[] Take<T>(ref ReadOnlySpan<byte> rest, int count)
        where T : unmanaged
    {
        var size = count * Marshal.SizeOf<T>();
        // ToArray copies, so the mesh does not depend on the blob's memory afterwards.
        var values = MemoryMarshal.Cast<byte, T>(rest[..size]).ToArray();
        rest = rest[size..];
        return values;
    }

    private static Color32[] TakeColors(ref ReadOnlySpan<byte> rest, int count)
    {
        var colors = new Color32[count];
        for (var i = 0; i < count; i++)
        {
            colors[i] = new Color32(rest[i * 4], rest[(i * 4) + 1], rest[(i * 4) + 2], rest[(i * 4) + 3]);
        }

        rest = rest[(count * 4)..];
        return colors;
    }

    private static void Validate(MeshArrays mesh)
    {
        var count = mesh.Vertices.Length;
        if (count > MaxVertices || mesh.Triangles.Length % 3 != 0)
        {
            throw new BundleFormatException($"a mesh of {count} vertices and {mesh.Triangles.Length} triangle indices is not whole triangles within {MaxVertices} vertices");
        }

        if ((mesh.Normals.Length != 0 && mesh.Normals.Length != count) || (mesh.Uv.Length != 0 && mesh.Uv.Length != count) || (mesh.Colors.Length != 0 && mesh.Colors.Length != count))
        {
            throw new BundleFormatException($"a mesh of {count} vertices has {mesh.Normals.Length} normals, {mesh.Uv.Length} texture coordinates and {mesh.Colors.Length} colours; each must be none or one per vertex");
        }

        foreach (var index in mesh.Triangles)
        {
            // As uint, -1 becomes 4294967295, so one comparison rejects negative and too large
            // indices alike.
            if ((uint)index >= (uint)count)
            {
                throw new BundleFormatException($"a mesh triangle names vertex {index} of {count}");
            }
        }
    }
}
