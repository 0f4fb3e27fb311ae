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
    private readonly HandleTable<(int Width, int Height)> _textures = new();
    private int _drawCalls;

    /// <inheritdoc />
    public int Width { get; set; } = 540;

    /// <inheritdoc />
    public int Height { get; set; } = 960;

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

    /// <summary>Textures created and not released.</summary>
    public int LiveTextures => _textures.Count;

    /// <inheritdoc />
    public void BeginFrame(Color background)
    {
        _order.BeginFrame();
        _drawCalls = 0;
    }

    /// <inheritdoc />
    public void EndFrame()
    {
        _order.EndFrame();
        FramesRendered++;
        LastFrameDrawCalls = _drawCalls;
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
        if (!mesh.IsValid || mesh.Id > (int)PrimitiveShape.Plane + 1)
        {
            throw new ArgumentException($"no mesh with handle {mesh.Id}", nameof(mesh));
        }

        _drawCalls++;
    }

    /// <inheritdoc />
    public void DrawRectangle(in Rect rect, Color color, float cornerRadius = 0f)
    {
        _order.Require2D(nameof(DrawRectangle));
        _drawCalls++;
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

    /// <inheritdoc />
    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color)
    {
        _order.Require2D(nameof(DrawText));
        _drawCalls++;
    }

    /// <inheritdoc />
    public Vector2 MeasureText(ReadOnlySpan<char> text, float size) => new(text.Length * size * 0.5f, size);

    /// <inheritdoc />
    public void RequestScreenshot(string path) =>
        throw new NotSupportedException("a headless run has no screen to capture; run with a window to take screenshots");
}
