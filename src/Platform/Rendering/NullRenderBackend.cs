/*
 * Stands in for a real renderer by validating calls and keeping counters and single colours
 * instead of pixels. Drawing methods first ask the shared RenderPassOrder whether the call fits
 * the current pass, then check handles and indices, and only then count. Per-frame counters start
 * at BeginFrame and are published by EndFrame, while other totals run on for the life of the
 * backend. Clears, full-screen passes and clip-space draws write one colour to the target set by
 * BeginTarget, or to the window when there is none, and ReadPixels returns that colour.
 */
using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>
/// A render backend with no window, for headless runs and tests: it checks the call order and counts what was
/// drawn, and the test sets the window state it reports. Each texture and the window hold one colour for all
/// their pixels, so clears and full-screen passes can be followed through render targets.
/// </summary>
public sealed class NullRenderBackend : IRenderBackend
{
    private readonly RenderPassOrder _order = new();
    /// <summary>
    /// Built-in shapes take the handles 1 to PrimitiveCount, and created meshes follow. This relies
    /// on Plane being the last shape in the enum; a shape added after it would share handles with
    /// created meshes.
    /// </summary>
    private const int PrimitiveCount = (int)PrimitiveShape.Plane + 1;

    private readonly HandleTable<NullTexture> _textures = new();
    /// <summary>
    /// The render target being drawn into, or null while output goes to the window and so to
    /// _screen.
    /// </summary>
    private NullTexture? _target;
    private Color32 _screen;
    /// <summary>
    /// The stored value is the vertex count, but the checks here only ask whether a handle is
    /// present.
    /// </summary>
    private readonly HandleTable<int> _meshes = new();
    /// <summary>
    /// Counts of the frame in progress; readers see them through the LastFrame properties once the
    /// frame has ended.
    /// </summary>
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
        _screen = background.ToColor32();
        _drawCalls = 0;
        _triangles = 0;
        // Scissors left pushed in the previous frame do not carry over into this one.
        ScissorDepth = 0;
        _meshDraws = 0;
    }

    /// <inheritdoc />
    public void EndFrame()
    {
        _order.EndFrame();
        FramesRendered++;
        // Copied rather than exposed live, so the figures of a finished frame stay readable while
        // the next one is being drawn.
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
        // Counted after the checks, so a call that throws leaves the figures as they were.
        // LastStyle keeps its value, as this overload has no style.
        _drawCalls++;
        _meshDraws++;
    }

    /// <inheritdoc />
    public void DrawMesh(MeshHandle mesh, in Matrix4x4 transform, in SurfaceStyle style)
    {
        _order.Require3D(nameof(DrawMesh));
        CheckMesh(mesh);
        // Textures in a style are optional: CheckTexture passes over an invalid handle and looks
        // up only valid ones.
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
        // Shifts the table's id past the built-in shapes: id 3 becomes handle PrimitiveCount + 3.
        // ReleaseMesh and CheckMesh subtract the same amount, so the three must change together.
        return new MeshHandle(_meshes.Add(data.Vertices.Length) + PrimitiveCount);
    }

    /// <inheritdoc />
    public void ReleaseMesh(MeshHandle mesh)
    {
        // Built-in shapes have no entry in the table, so their handles are refused before the
        // subtraction.
        if (mesh.Id <= PrimitiveCount)
        {
            throw new ArgumentException($"mesh {mesh.Id} is a built-in shape and cannot be released", nameof(mesh));
        }

        _meshes.Remove(mesh.Id - PrimitiveCount, "mesh");
    }

    /// <summary>Filter and wrap changes made so far.</summary>
    public int SamplingChanges { get; private set; }

    /// <summary>The filter last set on a texture.</summary>
    public FilterMode LastFilter { get; private set; }

    /// <summary>The wrap last set on a texture.</summary>
    public TextureWrapMode LastWrap { get; private set; }

    /// <inheritdoc />
    public void SetTextureSampling(TextureHandle texture, FilterMode filter, TextureWrapMode wrap)
    {
        // The result is dropped; the lookup is there to check the handle before the change is
        // recorded.
        _textures.Get(texture.Id, "texture");
        SamplingChanges++;
        LastFilter = filter;
        LastWrap = wrap;
    }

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
        CheckTriangles(texture, vertices.Length, indices);
    }

    /// <summary>
    /// Shared by the UI and the world triangles, whose callers have already checked the pass. Both
    /// therefore add to the same triangle count. An invalid texture handle is accepted and means no
    /// texture.
    /// </summary>
    private void CheckTriangles(TextureHandle texture, int vertexCount, ReadOnlySpan<int> indices)
    {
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
            // The unsigned comparison catches both ends at once: -1 becomes 4294967295, which is
            // above any vertex count.
            if ((uint)indices[i] >= (uint)vertexCount)
            {
                throw new ArgumentException($"index {indices[i]} is outside the {vertexCount} vertices", nameof(indices));
            }
        }

        // Reached only when every index is valid. Six indices add two triangles but one draw call;
        // an empty list still counts as a draw call.
        _triangles += indices.Length / 3;
        _drawCalls++;
    }

    /// <inheritdoc />
    public void DrawWorldTriangles(TextureHandle texture, ReadOnlySpan<WorldVertex> vertices, ReadOnlySpan<int> indices)
    {
        _order.Require3D(nameof(DrawWorldTriangles));
        CheckTriangles(texture, vertices.Length, indices);
    }

    /// <inheritdoc />
    public void PushScissor(in Rect rect)
    {
        _order.Require2D(nameof(PushScissor));
        // Only the depth is kept; the rectangle clips nothing here.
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
        // There is no font behind this backend, so callers have to cope with every glyph being
        // absent.
        glyph = default;
        return false;
    }

    /// <inheritdoc />
    public TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba32)
    {
        // Runs before the average is taken, because Average reads four bytes at a time and needs
        // whole pixels.
        TexturePixels.Validate(width, height, rgba32.Length);
        return new TextureHandle(_textures.Add(new NullTexture(width, height, NullTexture.Average(rgba32), false)));
    }

    /// <inheritdoc />
    public void ReleaseTexture(TextureHandle texture)
    {
        // Compares the texture objects, and only while a target is open. Releasing any other
        // texture during that time is allowed.
        if (_order.InTarget && ReferenceEquals(_textures.Get(texture.Id, "texture"), _target))
        {
            throw new InvalidOperationException("a render target cannot be released while it is drawn into; call EndTarget first");
        }

        _textures.Remove(texture.Id, "texture");
    }

    /// <summary>Full-screen passes drawn so far.</summary>
    public int FullScreenDraws { get; private set; }

    /// <summary>The colour the window's pixels read as.</summary>
    public Color32 ScreenColor => _screen;

    /// <inheritdoc />
    public TextureHandle CreateRenderTarget(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"a render target of {width} × {height} pixels is empty");
        }

        // A new target holds the default colour, with all channels zero, until something is drawn
        // or cleared into it.
        return new TextureHandle(_textures.Add(new NullTexture(width, height, default, true)));
    }

    /// <inheritdoc />
    public void BeginTarget(TextureHandle target)
    {
        // The handle is checked before the order is advanced, so a wrong texture does not leave a
        // target open. _target is set last, once the order has accepted the call.
        var texture = _textures.Get(target.Id, "texture");
        if (!texture.IsTarget)
        {
            throw new ArgumentException($"texture {target.Id} is not a render target", nameof(target));
        }

        _order.BeginTarget();
        _target = texture;
    }

    /// <inheritdoc />
    public void EndTarget()
    {
        _order.EndTarget();
        _target = null;
    }

    /// <inheritdoc />
    public void Clear(Color color, bool clearColor, bool clearDepth)
    {
        _order.RequireNoPass(nameof(Clear));
        // Depth is not modelled, so a clear of depth alone passes the order check and changes
        // nothing.
        if (!clearColor)
        {
            return;
        }

        if (_target is not null)
        {
            _target.Fill = color.ToColor32();
        }
        else
        {
            _screen = color.ToColor32();
        }
    }

    /// <inheritdoc />
    public void DrawFullScreen(TextureHandle source, in SurfaceStyle style)
    {
        _order.RequireNoPass(nameof(DrawFullScreen));
        // The source is one colour, so the whole pass comes down to computing one output colour.
        var input = _textures.Get(source.Id, "texture").Fill;
        // CaptureAlpha writes alpha as an opaque grey: alpha 128 gives (128, 128, 128, 255).
        // RestoreAlpha does the reverse, taking alpha from the red channel of the alpha texture,
        // so that grey yields 128 again; with no alpha texture the source keeps its own. Other
        // programs copy the source unchanged.
        var result = style.Program switch
        {
            ShaderProgram.CaptureAlpha => new Color32(input.A, input.A, input.A, 255),
            ShaderProgram.RestoreAlpha => input with { A = style.AlphaTexture.IsValid ? _textures.Get(style.AlphaTexture.Id, "texture").Fill.R : input.A },
            _ => input,
        };
        if (_target is not null)
        {
            _target.Fill = result;
        }
        else
        {
            _screen = result;
        }

        // This total runs on across frames, while _drawCalls starts again with each BeginFrame.
        FullScreenDraws++;
        _drawCalls++;
    }

    /// <summary>Clip-space meshes drawn so far.</summary>
    public int ClipSpaceDraws { get; private set; }

    /// <summary>Triangles of clip-space meshes drawn so far.</summary>
    public int ClipSpaceTriangles { get; private set; }

    /// <inheritdoc />
    /// <remarks>
    /// The target's one colour becomes the source's (replacing) or moves towards it by the mean vertex alpha of the
    /// triangles' corners (blending).
    /// </remarks>
    public void DrawClipSpaceTriangles(TextureHandle source, ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector2> uv, ReadOnlySpan<Color32> colors, ReadOnlySpan<int> indices, in SurfaceStyle style)
    {
        _order.RequireNoPass(nameof(DrawClipSpaceTriangles));
        // Colours may be left out altogether, but a list that is given must match the positions
        // one to one.
        if (uv.Length != positions.Length || (colors.Length != 0 && colors.Length != positions.Length))
        {
            throw new ArgumentException($"{positions.Length} positions need as many texture coordinates ({uv.Length}) and colours ({colors.Length})", nameof(uv));
        }

        var alphaSum = 0;
        for (var i = 0; i < indices.Length; i++)
        {
            if ((uint)indices[i] >= (uint)positions.Length)
            {
                throw new ArgumentException($"index {indices[i]} is outside the {positions.Length} vertices", nameof(indices));
            }

            // Summed per corner rather than per vertex, so a vertex shared by two triangles weighs
            // twice. Without colours each corner counts as opaque.
            alphaSum += colors.Length == 0 ? 255 : colors[indices[i]].A;
        }

        var input = _textures.Get(source.Id, "texture").Fill;
        var current = _target?.Fill ?? _screen;
        var result = input;
        if (style.Transparent)
        {
            // Corner alphas 255, 255 and 0 give 510 / 765, about 0.67, which moves a channel from
            // 50 towards 200 to 150. An empty list gives 0 instead of dividing by zero. The
            // destination keeps its own alpha.
            var k = indices.Length == 0 ? 0f : alphaSum / (255f * indices.Length);
            result = new Color32(Mix(current.R, input.R, k), Mix(current.G, input.G, k), Mix(current.B, input.B, k), current.A);
        }

        // With no triangles nothing is covered, so the colour stays even when replacing, though
        // the draw is still counted below.
        if (indices.Length > 0)
        {
            if (_target is not null)
            {
                _target.Fill = result;
            }
            else
            {
                _screen = result;
            }
        }

        ClipSpaceDraws++;
        ClipSpaceTriangles += indices.Length / 3;
        _drawCalls++;
    }

    /// <inheritdoc />
    public void ReadPixels(TextureHandle source, int x, int y, int width, int height, Span<byte> rgba32)
    {
        // An invalid handle stands for the window.
        var fill = source.IsValid ? _textures.Get(source.Id, "texture").Fill : _screen;
        // The position is ignored because all pixels are alike. Copying stops at the end of the
        // area or at the last whole pixel that fits: a 2 by 2 area needs 16 bytes, but a 10-byte
        // buffer receives two pixels and its last two bytes stay untouched.
        for (var i = 0; i + 3 < rgba32.Length && i < width * height * 4; i += 4)
        {
            rgba32[i] = fill.R;
            rgba32[i + 1] = fill.G;
            rgba32[i + 2] = fill.B;
            rgba32[i + 3] = fill.A;
        }
    }

    /// <inheritdoc />
    public void DrawTexture(TextureHandle texture, in Rect destination, in Rect source, Color tint)
    {
        _order.Require2D(nameof(DrawTexture));
        // Looked up without a validity test first, unlike in CheckTriangles, since this call has
        // nothing to draw without a texture.
        _textures.Get(texture.Id, "texture");
        _drawCalls++;
    }

    private void CheckMesh(MeshHandle mesh)
    {
        if (!mesh.IsValid)
        {
            throw new ArgumentException($"no mesh with handle {mesh.Id}", nameof(mesh));
        }

        // Handles up to PrimitiveCount are built-in shapes, which are never created or released
        // and so need no lookup.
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

    /// <summary>
    /// Moves from one channel value towards another by k and rounds: from 200 to 100 with k 0.25
    /// gives 175. The clamp comes before the cast, which would otherwise wrap a value outside 0 to
    /// 255.
    /// </summary>
    private static byte Mix(byte from, byte to, float k) => (byte)Math.Clamp((int)MathF.Round(from + ((to - from) * k)), 0, 255);
}
