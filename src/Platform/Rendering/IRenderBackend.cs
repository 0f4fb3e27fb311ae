using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>
/// The window a frame is drawn into. A frame is <see cref="BeginFrame"/>, any number of 3D and 2D passes, then
/// <see cref="EndFrame"/>. Screen coordinates are pixels from the bottom-left corner, y up; transforms follow
/// <see cref="Matrix4x4"/> (row vectors: scale × rotation × translation). Drawing calls never allocate.
/// </summary>
public interface IRenderBackend
{
    /// <summary>Width of the drawing surface in pixels.</summary>
    int Width { get; }

    /// <summary>Height of the drawing surface in pixels.</summary>
    int Height { get; }

    /// <summary>The graphics vendor as the driver names it; "none" without a graphics device.</summary>
    string GraphicsVendor => "none";

    /// <summary>True once the user asked to close the window.</summary>
    bool CloseRequested { get; }

    /// <summary>True while the window is minimised.</summary>
    bool IsMinimized { get; }

    /// <summary>True while the window has the input focus.</summary>
    bool IsFocused { get; }

    /// <summary>Starts a frame and clears it to <paramref name="background"/>.</summary>
    void BeginFrame(Color background);

    /// <summary>Finishes the frame (closing a pass left open), writes a requested screenshot and shows the frame.</summary>
    void EndFrame();

    /// <summary>Starts a pass of lit meshes seen through <paramref name="camera"/>.</summary>
    void Begin3D(in CameraView camera, in DirectionalLight light);

    /// <summary>Ends the 3D pass.</summary>
    void End3D();

    /// <summary>Starts a pass of screen-space rectangles, textures and text, drawn over what came before.</summary>
    void Begin2D();

    /// <summary>Ends the 2D pass.</summary>
    void End2D();

    /// <summary>The backend's mesh for a built-in shape.</summary>
    MeshHandle GetPrimitive(PrimitiveShape shape);

    /// <summary>Draws a mesh in the 3D pass with a world transform and a surface colour.</summary>
    void DrawMesh(MeshHandle mesh, in Matrix4x4 transform, Color color);

    /// <summary>Draws a mesh in the 3D pass with a world transform and a material's resolved look.</summary>
    void DrawMesh(MeshHandle mesh, in Matrix4x4 transform, in SurfaceStyle style);

    /// <summary>Makes a mesh from vertex data (checked first); release it with <see cref="ReleaseMesh"/>.</summary>
    MeshHandle CreateMesh(MeshData data);

    /// <summary>Frees a mesh made by <see cref="CreateMesh"/>; built-in shapes cannot be released.</summary>
    void ReleaseMesh(MeshHandle mesh);

    /// <summary>Fills a rectangle in the 2D pass, with corners rounded by <paramref name="cornerRadius"/> pixels.</summary>
    void DrawRectangle(in Rect rect, Color color, float cornerRadius = 0f);

    /// <summary>
    /// Draws textured, coloured triangles in the 2D pass: positions in window pixels from the bottom-left, the
    /// texture's coordinates from its bottom-left, no texture drawing plain colour; <paramref name="settings"/> picks
    /// the UI material's variant (soft clip, greyscale, effect).
    /// </summary>
    void DrawTriangles(TextureHandle texture, ReadOnlySpan<UiVertex> vertices, ReadOnlySpan<int> indices, in UiDrawSettings settings);

    /// <summary>Draws textured, coloured triangles at world positions in the 3D pass, both faces, blended (world-space canvases).</summary>
    void DrawWorldTriangles(TextureHandle texture, ReadOnlySpan<WorldVertex> vertices, ReadOnlySpan<int> indices);

    /// <summary>Limits 2D drawing to <paramref name="rect"/> (window pixels from the bottom-left) inside the scissor already in force.</summary>
    void PushScissor(in Rect rect);

    /// <summary>Restores the scissor in force before the last <see cref="PushScissor"/>.</summary>
    void PopScissor();

    /// <summary>The backend's picture of a character of the shipped font, or false when it has none (text then draws as boxes).</summary>
    bool TryGetGlyph(int codePoint, out GlyphImage glyph);

    /// <summary>Makes a texture from RGBA bytes, rows from the top, four bytes per pixel.</summary>
    TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba32);

    /// <summary>Sets how a texture is filtered and what it shows outside 0–1.</summary>
    void SetTextureSampling(TextureHandle texture, FilterMode filter, TextureWrapMode wrap);

    /// <summary>Frees a texture; the handle must not be drawn afterwards.</summary>
    void ReleaseTexture(TextureHandle texture);

    /// <summary>Draws the <paramref name="source"/> part of a texture (0–1 from its bottom-left) into <paramref name="destination"/>, tinted.</summary>
    void DrawTexture(TextureHandle texture, in Rect destination, in Rect source, Color tint);

    /// <summary>Makes a texture that can be drawn into (contents undefined until cleared); release it with <see cref="ReleaseTexture"/>.</summary>
    TextureHandle CreateRenderTarget(int width, int height);

    /// <summary>
    /// Draws the following passes into a render target instead of the window, until <see cref="EndTarget"/>;
    /// allowed inside or outside a frame, with no pass open. Its pixels run from the bottom-left like the screen's.
    /// </summary>
    void BeginTarget(TextureHandle target);

    /// <summary>Goes back to drawing into the window (or to outside the frame).</summary>
    void EndTarget();

    /// <summary>Clears the current target (or the window) with no pass open.</summary>
    void Clear(Color color, bool clearColor, bool clearDepth);

    /// <summary>Draws <paramref name="source"/> over the whole current target through a full-screen program, replacing what was there; no pass open.</summary>
    void DrawFullScreen(TextureHandle source, in SurfaceStyle style);

    /// <summary>
    /// Draws triangles given in clip space (x and y −1 to 1 across the current target, z ignored) with texture
    /// coordinates of <paramref name="source"/> from its bottom-left and vertex colours, through a full-screen
    /// program; no pass open. A <see cref="SurfaceStyle.Transparent"/> style blends the result over the target by
    /// the vertex alpha; otherwise it replaces what the triangles cover.
    /// </summary>
    void DrawClipSpaceTriangles(TextureHandle source, ReadOnlySpan<System.Numerics.Vector3> positions, ReadOnlySpan<System.Numerics.Vector2> uv, ReadOnlySpan<Color32> colors, ReadOnlySpan<int> indices, in SurfaceStyle style);

    /// <summary>
    /// Copies pixels of a render target (or of the window for the default handle) into <paramref name="rgba32"/>:
    /// the rectangle from (x, y) pixels from the bottom-left, rows from the bottom, four bytes a pixel.
    /// </summary>
    void ReadPixels(TextureHandle source, int x, int y, int width, int height, Span<byte> rgba32);

    /// <summary>Asks for the current frame to be saved as a PNG file when it ends.</summary>
    void RequestScreenshot(string path);
}
