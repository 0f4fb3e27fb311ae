using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>
/// A render backend with no window, for headless runs and tests: it checks the call order and counts what was
/// drawn, and the test sets the window state it reports.
/// </summary>
public sealed class NullRenderBackend : IRenderBackend
{
    private readonly RenderPassOrder _order = new();
    private const int PrimitiveCount = (int)PrimitiveShape.Plane + 1;

    private readonly HandleTable<(int Width, int Height)> _textures = new();
    private readonly HandleTable<int> _meshes = new();
    private int _drawCalls;
    private int _triangles;
    private int _meshDraws;

    /// <inheritdoc />
    public int Width { get; set; } = RenderWorld.DefaultScreenWidth;

    /// <inheritdoc />
    public int Height { get; set; } = RenderWorld.DefaultScreenHeight;

    /// <inheritdoc />
    public bool CloseRequested { get; set; }

    /// <inheritdoc />
    public bool IsMinimized { get; set; }

    /// <inheritdoc />
    public bool IsFocused { get; set; } = true;

    /// <summary>Frames ended so far.</summary>
    public int FramesRendered { get; private set; }

    /// <summary>Meshes, rectangles, textures and texts drawn in the last ended frame.</summary>
    public int LastFrameDrawCalls { get; private set; }

    /// <summary>Meshes drawn in the last ended frame.</summary>
    public int LastFrameMeshDraws { get; private set; }

    /// <summary>Textures created and not released.</summary>
    public int LiveTextures => _textures.Count;

    /// <summary>Meshes created and not released.</summary>
    public int LiveMeshes => _meshes.Count;

    /// <summary>Meshes created so far, released or not (each upload counts).</summary>
    public int MeshUploads { get; private set; }

    /// <summary>The look of the last mesh drawn with a style.</summary>
    public SurfaceStyle LastStyle { get; private set; }

    /// <inheritdoc />
    public void BeginFrame(Color background)
    {
        _order.BeginFrame();
        _drawCalls = 0;
        _triangles = 0;
        ScissorDepth = 0;
        _meshDraws = 0;
    }

    /// <inheritdoc />
    public void EndFrame()
    {
        _order.EndFrame();
        FramesRendered++;
        LastFrameDrawCalls = _drawCalls;
        LastFrameTriangles = _triangles;
        LastFrameMeshDraws = _meshDraws;
    }

    /// <inheritdoc />
    public void Begin3D(in CameraView camera, in DirectionalLight light) => _order.Begin3D();

    /// <inheritdoc />
    public void End3D() => _order.End3D();

    /// <inheritdoc />
    public void Begin2D() => _order.Begin2D();

    /// <inheritdoc />
    public void End2D() => _order.End2D();

    /// <inheritdoc />
    public MeshHandle GetPrimitive(PrimitiveShape shape) => new((int)shape + 1);

    /// <inheritdoc />
    public void DrawMesh(MeshHandle mesh, in Matrix4x4 transform, Color color)
    {
        _order.Require3D(nameof(DrawMesh));
        CheckMesh(mesh);
        _drawCalls++;
        _meshDraws++;
    }

    /// <inheritdoc />
    public void DrawMesh(MeshHandle mesh, in Matrix4x4 transform, in SurfaceStyle style)
    {
        _order.Require3D(nameof(DrawMesh));
        CheckMesh(mesh);
        CheckTexture(style.Texture);
        CheckTexture(style.WaveTexture);
        CheckTexture(style.Noise);
        LastStyle = style;
        _drawCalls++;
        _meshDraws++;
    }

    /// <inheritdoc />
    public MeshHandle CreateMesh(MeshData data)
    {
        data.Validate();
        MeshUploads++;
        return new MeshHandle(_meshes.Add(data.Vertices.Length) + PrimitiveCount);
    }

    /// <inheritdoc />
    public void ReleaseMesh(MeshHandle mesh)
    {
        if (mesh.Id <= PrimitiveCount)
        {
            throw new ArgumentException($"mesh {mesh.Id} is a built-in shape and cannot be released", nameof(mesh));
        }

        _meshes.Remove(mesh.Id - PrimitiveCount, "mesh");
    }

    /// <inheritdoc />
    public void SetTextureSampling(TextureHandle texture, FilterMode filter, TextureWrapMode wrap) => _textures.Get(texture.Id, "texture");

    /// <inheritdoc />
    public void DrawRectangle(in Rect rect, Color color, float cornerRadius = 0f)
    {
        _order.Require2D(nameof(DrawRectangle));
        _drawCalls++;
    }

    /// <summary>Scissors pushed and not yet popped.</summary>
    public int ScissorDepth { get; private set; }

    /// <summary>Triangles drawn through <see cref="DrawTriangles"/> in the last ended frame.</summary>
    public int LastFrameTriangles { get; private set; }

    /// <inheritdoc />
    public void DrawTriangles(TextureHandle texture, ReadOnlySpan<UiVertex> vertices, ReadOnlySpan<int> indices, in UiDrawSettings settings)
    {
        _order.Require2D(nameof(DrawTriangles));
        if (texture.IsValid)
        {
            _textures.Get(texture.Id, "texture");
        }

        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"{indices.Length} indices do not make whole triangles", nameof(indices));
        }

        for (var i = 0; i < indices.Length; i++)
        {
            if ((uint)indices[i] >= (uint)vertices.Length)
            {
                throw new ArgumentException($"index {indices[i]} is outside the {vertices.Length} vertices", nameof(indices));
            }
        }

        _triangles += indices.Length / 3;
        _drawCalls++;
    }

    /// <inheritdoc />
    public void PushScissor(in Rect rect)
    {
        _order.Require2D(nameof(PushScissor));
        ScissorDepth++;
    }

    /// <inheritdoc />
    public void PopScissor()
    {
        _order.Require2D(nameof(PopScissor));
        if (ScissorDepth == 0)
        {
            throw new InvalidOperationException("PopScissor called with no scissor pushed");
        }

        ScissorDepth--;
    }

    /// <inheritdoc />
    public bool TryGetGlyph(int codePoint, out GlyphImage glyph)
    {
        glyph = default;
        return false;
    }

    /// <inheritdoc />
    public TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba32)
    {
        TexturePixels.Validate(width, height, rgba32.Length);
        return new TextureHandle(_textures.Add((width, height)));
    }

    /// <inheritdoc />
    public void ReleaseTexture(TextureHandle texture) => _textures.Remove(texture.Id, "texture");

    /// <inheritdoc />
    public void DrawTexture(TextureHandle texture, in Rect destination, in Rect source, Color tint)
    {
        _order.Require2D(nameof(DrawTexture));
        _textures.Get(texture.Id, "texture");
        _drawCalls++;
    }

    private void CheckMesh(MeshHandle mesh)
    {
        if (!mesh.IsValid)
        {
            throw new ArgumentException($"no mesh with handle {mesh.Id}", nameof(mesh));
        }

        if (mesh.Id > PrimitiveCount)
        {
            _meshes.Get(mesh.Id - PrimitiveCount, "mesh");
        }
    }

    private void CheckTexture(TextureHandle texture)
    {
        if (texture.IsValid)
        {
            _textures.Get(texture.Id, "texture");
        }
    }

    /// <inheritdoc />
    public void RequestScreenshot(string path) =>
        throw new NotSupportedException("a headless run has no screen to capture; run with a window to take screenshots");
}
