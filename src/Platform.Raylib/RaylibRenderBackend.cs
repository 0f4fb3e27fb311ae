/*
 * Turns the engine's drawing calls into Raylib and Rlgl calls on the open window or on a bound
 * render target. A frame runs from BeginFrame to EndFrame; between them come 3D passes, 2D passes
 * and, outside both, clears and full-screen draws, with RenderPassOrder consulted about the order.
 * Callers hold integer handles, which the tables here resolve to native textures and meshes. Rlgl
 * batches geometry and applies blend, cull and shader state only when the batch is drawn, so
 * methods flush before changing such state. Coordinates arrive with y running up and are flipped
 * on the way to 2D pixels.
 */
using System.Numerics;
using Raylib_cs;
using Selk.Platform.Logging;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;
using static Raylib_cs.Raylib;
using Color = Selk.Platform.Maths.Color;
using Mesh = Raylib_cs.Mesh;
using Shader = Raylib_cs.Shader;
using Material = Raylib_cs.Material;
using Texture2D = Raylib_cs.Texture2D;

namespace Selk.Platform.Raylib;

/// <summary>Draws into the Raylib window. Fonts, meshes and the material are made once; drawing reuses them.</summary>
public sealed unsafe class RaylibRenderBackend : IRenderBackend, IDisposable
{
    /// <summary>
    /// Sizes the built-in mesh arrays and also splits the handle space: ids 1 to ShapeCount are
    /// built-in shapes, larger ids are created meshes. It relies on Plane having the highest value
    /// of the enum.
    /// </summary>
    private const int ShapeCount = (int)PrimitiveShape.Plane + 1;
    /// <summary>
    /// These two values are the ones Rlgl.SetCullFace takes. DrawMesh also relies on their sum to
    /// swap one for the other.
    /// </summary>
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly PlatformLog _log;
    /// <summary>
    /// Tracks which pass is open. Its EndFrame and EndTarget return the pass that was left open, 3
    /// or 2, which is how those methods here know what still has to be closed.
    /// </summary>
    private readonly RenderPassOrder _order = new();
    private readonly Mesh[] _meshes = new Mesh[ShapeCount];
    private readonly Matrix4x4[] _meshBases = new Matrix4x4[ShapeCount];
    private readonly HandleTable<Texture2D> _textures = new();
    private readonly HandleTable<Mesh> _createdMeshes = new();
    /// <summary>
    /// Keyed by the same id that _textures gives the target's colour texture, so one handle serves
    /// both for drawing into the target and for sampling it. The two tables must be changed
    /// together.
    /// </summary>
    private readonly Dictionary<int, RenderTexture2D> _targets = [];
    private readonly PostShader? _post;
    /// <summary>
    /// The bound render target, or null while drawing goes to the window. The current width and
    /// height follow it, so it must be set and cleared in step with BeginTextureMode and
    /// EndTextureMode.
    /// </summary>
    private RenderTexture2D? _target;
    private readonly LitShader? _shader;
    private readonly Font _font;
    private readonly UiShader? _uiShader;
    private readonly GlyphAtlas _glyphs;
    private readonly TextureHandle _atlas;
    /// <summary>
    /// Holds rectangles already cut down to their parents, in y-up coordinates. The top one is
    /// therefore the complete clip, and popping needs no recalculation.
    /// </summary>
    private readonly Stack<Rect> _scissors = new();
    /// <summary>
    /// Meaningful only while _uiProgram is true; it records the settings last given to the shader
    /// so that equal ones can be skipped.
    /// </summary>
    private UiDrawSettings _uiSettings;
    private bool _uiProgram;
    /// <summary>
    /// One material shared by the mesh draws. DrawMesh overwrites its colour and texture slots
    /// before drawing, so nothing set there should be expected to survive to the next draw.
    /// </summary>
    private Material _material;
    private int _viewportWidth;
    private int _viewportHeight;
    /// <summary>
    /// The face culled in the current 3D pass. Begin3D chooses it, and draws that change culling
    /// for themselves put this value back afterwards.
    /// </summary>
    private int _cullFace = CullBack;
    private string? _screenshotPath;
    private bool _disposed;

    /// <summary>
    /// Needs an open window, because generating meshes and loading shaders use its graphics
    /// context. The three shaders are optional: a null one logs a warning, and the drawing methods
    /// test for it.
    /// </summary>
    internal RaylibRenderBackend(Font font, PlatformLog log)
    {
        _font = font;
        _log = log;
        _meshes[(int)PrimitiveShape.Cube] = GenMeshCube(1f, 1f, 1f);
        _meshes[(int)PrimitiveShape.Sphere] = GenMeshSphere(0.5f, 24, 32);
        _meshes[(int)PrimitiveShape.Cylinder] = GenMeshCylinder(0.5f, 1f, 32);
        _meshes[(int)PrimitiveShape.Plane] = GenMeshPlane(1f, 1f, 1, 1);
        for (var i = 0; i < ShapeCount; i++)
        {
            _meshBases[i] = Matrix4x4.Identity;
        }

        // Raylib's cylinder stands on the origin; every primitive of the seam is centred on it.
        _meshBases[(int)PrimitiveShape.Cylinder] = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);

        // The atlas is registered like any other texture so that glyph quads can go through
        // DrawTriangles, but the font still owns it. Dispose takes it out of the table for that
        // reason.
        _atlas = new TextureHandle(_textures.Add(font.Texture));
        _glyphs = new GlyphAtlas(font, _atlas, Text.FontFile.DejaVuSans);
        _uiShader = UiShader.TryLoad();
        if (_uiShader is null)
        {
            _log.Warning("the UI shader did not compile; soft masks and greyscale are drawn plain");
        }

        _material = LoadMaterialDefault();
        _post = PostShader.TryLoad();
        if (_post is null)
        {
            _log.Warning("the full-screen pass shader did not compile; blurs and alpha passes draw as plain copies");
        }

        _shader = LitShader.TryLoad();
        if (_shader is null)
        {
            _log.Warning("the lighting shader did not compile; 3D shapes are drawn unlit");
        }
        else
        {
            _material.Shader = _shader.Shader;
        }
    }

    /// <inheritdoc />
    public string GraphicsVendor { get; } = GlDriverInfo.Vendor();

    /// <inheritdoc />
    public int Width => GetScreenWidth();

    /// <inheritdoc />
    public int Height => GetScreenHeight();

    /// <inheritdoc />
    public bool CloseRequested => WindowShouldClose();

    /// <inheritdoc />
    public bool IsMinimized => IsWindowMinimized();

    /// <inheritdoc />
    public bool IsFocused => IsWindowFocused();

    /// <inheritdoc />
    public void BeginFrame(Color background)
    {
        _order.BeginFrame();
        BeginDrawing();
        ClearBackground(RaylibConvert.ToRaylib(background));
    }

    /// <inheritdoc />
    public void EndFrame()
    {
        // A pass may still be open here. An open 3D pass gets the same closing as End3D, while an
        // open 2D pass has its UI program and scissor ended, so neither carries over into the next
        // frame.
        var open = _order.EndFrame();
        if (open == 3)
        {
            Close3D();
        }
        else if (open == 2)
        {
            EndUiProgram();
            if (_scissors.Count > 0)
            {
                // Raylib has one scissor box rather than a stack, so a single EndScissorMode is
                // enough however many rectangles were pushed.
                _scissors.Clear();
                EndScissorMode();
            }
        }

        // The capture has to come after the open pass is closed and before EndDrawing swaps the
        // buffers. Clearing the path afterwards makes one request give one picture.
        if (_screenshotPath is not null)
        {
            SaveScreenshot(_screenshotPath);
            _screenshotPath = null;
        }

        EndDrawing();
    }

    /// <inheritdoc />
    public void Begin3D(in CameraView camera, in DirectionalLight light)
    {
        _order.Begin3D();
        // Geometry still in the batch belongs to the previous matrices and viewport, so it is
        // drawn before they change.
        Rlgl.DrawRenderBatchActive();
        var viewport = camera.Viewport ?? new Rect(0f, 0f, CurrentWidth, CurrentHeight);
        // The floor of 1 keeps the aspect ratio below finite: a viewport 0 pixels high would
        // otherwise divide by zero.
        _viewportWidth = Math.Max(1, (int)viewport.Width);
        _viewportHeight = Math.Max(1, (int)viewport.Height);
        Rlgl.Viewport((int)viewport.X, (int)viewport.Y, _viewportWidth, _viewportHeight);
        var view = camera.GetViewMatrix();
        var projection = camera.GetProjectionMatrix((float)_viewportWidth / _viewportHeight);
        Rlgl.MatrixMode(MatrixMode.Projection);
        // This push is undone by EndMode3D in Close3D, which pops the projection and resets the
        // model view. BeginMode3D is not used because the camera supplies its own matrices.
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(RaylibConvert.ToRaylib(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(RaylibConvert.ToRaylib(view));
        Rlgl.EnableDepthTest();

        // A mirrored view (a view matrix of negative determinant, as the cameras' z-flip gives) turns every
        // face's winding round, so the other side is culled.
        var mirrored = view.GetDeterminant() < 0f;
        // The two conditions cancel out: a mirrored view alone culls front faces, and so does
        // InvertCulling alone, but both together or neither cull back faces.
        _cullFace = mirrored ^ camera.InvertCulling ? CullFront : CullBack;
        Rlgl.SetCullFace(_cullFace);
        // The eye is the translation of the inverted view matrix, so lighting agrees with the view
        // really used. The camera's stated position serves only when the matrix cannot be
        // inverted.
        var eye = Matrix4x4.Invert(view, out var toWorld) ? toWorld.Translation : camera.Position;
        _shader?.Apply(light, eye);
    }

    /// <inheritdoc />
    public void End3D()
    {
        _order.End3D();
        Close3D();
    }

    /// <inheritdoc />
    public void Begin2D()
    {
        _order.Begin2D();

        // UI meshes are wound either way once y is flipped; the 2D pass draws both faces.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
    }

    /// <inheritdoc />
    public void End2D()
    {
        _order.End2D();
        // The pending 2D triangles must be drawn while culling is still off; enabling it first
        // would drop those wound the other way.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        EndUiProgram();
        if (_scissors.Count > 0)
        {
            _scissors.Clear();
            EndScissorMode();
        }
    }

    /// <inheritdoc />
    public void DrawTriangles(TextureHandle texture, ReadOnlySpan<UiVertex> vertices, ReadOnlySpan<int> indices, in UiDrawSettings settings)
    {
        _order.Require2D(nameof(DrawTriangles));
        // An invalid handle means no texture: Raylib's default white texture is used, which leaves
        // the vertex colours unchanged.
        var id = texture.IsValid ? _textures.Get(texture.Id, "texture").Id : Rlgl.GetTextureIdDefault();
        UseUiProgram(settings);
        var height = CurrentHeight;
        // The check comes before a quad run is opened, so a bad index throws without leaving Rlgl
        // between Begin and End.
        CheckIndices(vertices.Length, indices);
        var at = 0;
        // Long lists are split into runs. One or two indices left over at the end do not form a
        // triangle and are not drawn.
        while (at + 3 <= indices.Length)
        {
            var run = BeginQuadRun(id, indices.Length - at);
            for (var i = at; i < at + run; i += 3)
            {
                Corner(vertices[indices[i]], height);
                Corner(vertices[indices[i + 1]], height);
                Corner(vertices[indices[i + 2]], height);
                Corner(vertices[indices[i + 2]], height);
            }

            Rlgl.End();
            at += run;
        }

        Rlgl.SetTexture(0);
    }

    /// <inheritdoc />
    public void DrawWorldTriangles(TextureHandle texture, ReadOnlySpan<WorldVertex> vertices, ReadOnlySpan<int> indices)
    {
        _order.Require3D(nameof(DrawWorldTriangles));
        var id = texture.IsValid ? _textures.Get(texture.Id, "texture").Id : Rlgl.GetTextureIdDefault();
        CheckIndices(vertices.Length, indices);
        // Culling applies when the batch is drawn, not when vertices are added. Flushing here and
        // again after the loop limits the two-sided drawing to these triangles.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var at = 0;
        while (at + 3 <= indices.Length)
        {
            var run = BeginQuadRun(id, indices.Length - at);
            for (var i = at; i < at + run; i += 3)
            {
                Corner(vertices[indices[i]]);
                Corner(vertices[indices[i + 1]]);
                Corner(vertices[indices[i + 2]]);
                Corner(vertices[indices[i + 2]]);
            }

            Rlgl.End();
            at += run;
        }

        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(_cullFace);
    }

    /// <inheritdoc />
    public void PushScissor(in Rect rect)
    {
        _order.Require2D(nameof(PushScissor));
        // A nested rectangle can only narrow the clip, never widen it, because it is cut to the
        // one on top of the stack.
        var clipped = _scissors.Count > 0 ? Intersect(_scissors.Peek(), rect) : rect;
        _scissors.Push(clipped);
        ApplyScissor(clipped);
    }

    /// <inheritdoc />
    public void PopScissor()
    {
        _order.Require2D(nameof(PopScissor));
        if (_scissors.Count == 0)
        {
            throw new InvalidOperationException("PopScissor called with no scissor pushed");
        }

        _scissors.Pop();
        if (_scissors.Count > 0)
        {
            ApplyScissor(_scissors.Peek());
        }
        else
        {
            EndScissorMode();
        }
    }

    /// <inheritdoc />
    public bool TryGetGlyph(int codePoint, out GlyphImage glyph) => _glyphs.TryGet(codePoint, out glyph);

    /// <inheritdoc />
    public MeshHandle GetPrimitive(PrimitiveShape shape)
    {
        if ((uint)shape >= ShapeCount)
        {
            throw new ArgumentOutOfRangeException(nameof(shape), shape, "not a built-in shape");
        }

        // Adding 1 keeps id 0 out of use for shapes; DrawMesh subtracts it again to index the mesh
        // array.
        return new MeshHandle((int)shape + 1);
    }

    /// <inheritdoc />
    public void DrawMesh(MeshHandle mesh, in Matrix4x4 transform, Color color)
    {
        _order.Require3D(nameof(DrawMesh));
        var index = mesh.Id - 1;
        if ((uint)index >= ShapeCount)
        {
            throw new ArgumentException($"no mesh with handle {mesh.Id}", nameof(mesh));
        }

        DrawMesh(mesh, transform, new SurfaceStyle(color));
    }

    /// <inheritdoc />
    public void DrawMesh(MeshHandle mesh, in Matrix4x4 transform, in SurfaceStyle style)
    {
        _order.Require3D(nameof(DrawMesh));
        var index = mesh.Id - 1;
        Mesh native;
        Matrix4x4 world;
        // The unsigned comparison sends negative indices and those past the built-in shapes to the
        // other branch, where ShapeCount is subtracted to recover the id given by the created-mesh
        // table.
        if ((uint)index < ShapeCount)
        {
            native = _meshes[index];
            // With row vectors the left matrix acts first, so the shape is centred before the
            // caller's transform. The cylinder's span from y 0 to 1 becomes -0.5 to 0.5, and
            // rotation then turns it about its middle.
            world = _meshBases[index] * transform;
        }
        else
        {
            native = _createdMeshes.Get(mesh.Id - ShapeCount, "mesh");
            world = transform;
        }

        // Fills the slots that have no texture. Because the material is shared, leaving a slot
        // alone would let the previous draw's texture show up in this one.
        var white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibConvert.ToRaylib(style.Color);
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = style.Texture.IsValid ? _textures.Get(style.Texture.Id, "texture") : white;
        // The reflection and wave textures share the metalness slot; the program decides which is
        // bound, so one style cannot use both.
        var second = style.Program == ShaderProgram.ReflectiveFloor ? style.ReflectionTexture : style.WaveTexture;
        _material.Maps[(int)MaterialMapIndex.Metalness].Texture = second.IsValid ? _textures.Get(second.Id, "texture") : white;
        _material.Maps[(int)MaterialMapIndex.Normal].Texture = style.Noise.IsValid ? _textures.Get(style.Noise.Id, "texture") : white;
        _shader?.Apply(style, style.Texture.IsValid && _targets.ContainsKey(style.Texture.Id), new Vector2(_viewportWidth, _viewportHeight));
        if (style.Transparent)
        {
            // Depth writing is turned off so that this surface does not hide what is drawn behind
            // it later. Batched triangles are flushed first, as they still need to write depth;
            // the mesh itself is drawn at once, so the mask can be restored straight after.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableDepthMask();
        }

        var outline = style.Program == ShaderProgram.Outline;
        if (outline)
        {
            // The band is the pushed-out mesh's far side, so the near side is culled instead.
            Rlgl.DrawRenderBatchActive();
            // Subtracting from the sum swaps the faces: 0 + 1 - 1 gives 0, and 0 + 1 - 0 gives 1.
            // This keeps outlines right in mirrored views too.
            Rlgl.SetCullFace(CullFront + CullBack - _cullFace);
        }

        Raylib_cs.Raylib.DrawMesh(native, _material, RaylibConvert.ToRaylib(world));
        if (style.Transparent)
        {
            Rlgl.EnableDepthMask();
        }

        if (outline)
        {
            Rlgl.SetCullFace(_cullFace);
        }
    }

    /// <inheritdoc />
    public MeshHandle CreateMesh(MeshData data)
    {
        data.Validate();
        var mesh = RaylibMeshes.Upload(data);
        // The offset keeps created ids clear of the built-in ones; DrawMesh and ReleaseMesh
        // subtract the same amount.
        return new MeshHandle(_createdMeshes.Add(mesh) + ShapeCount);
    }

    /// <inheritdoc />
    public void ReleaseMesh(MeshHandle mesh)
    {
        if (mesh.Id <= ShapeCount)
        {
            throw new ArgumentException($"mesh {mesh.Id} is a built-in shape and cannot be released", nameof(mesh));
        }

        UnloadMesh(_createdMeshes.Remove(mesh.Id - ShapeCount, "mesh"));
    }

    /// <inheritdoc />
    public void SetTextureSampling(TextureHandle texture, FilterMode filter, TextureWrapMode wrap)
    {
        var t = _textures.Get(texture.Id, "texture");
        SetTextureFilter(t, filter == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        SetTextureWrap(t, wrap switch
        {
            TextureWrapMode.Repeat => TextureWrap.Repeat,
            TextureWrapMode.Mirror => TextureWrap.MirrorRepeat,
            _ => TextureWrap.Clamp,
        });
    }

    /// <inheritdoc />
    public void DrawRectangle(in Rect rect, Color color, float cornerRadius = 0f)
    {
        _order.Require2D(nameof(DrawRectangle));
        var screen = RaylibConvert.ToScreen(rect, CurrentHeight);
        var shorter = MathF.Min(rect.Width, rect.Height);
        if (cornerRadius <= 0f || shorter <= 0f)
        {
            DrawRectangleRec(screen, RaylibConvert.ToRaylib(color));
            return;
        }

        // Raylib takes roundness as a share of half the shorter side. For a 200 × 40 rectangle,
        // radius 10 gives 20 / 40 = 0.5, while radius 30 would give 1.5 and is held at 1, fully
        // rounded ends.
        var roundness = MathF.Min(1f, 2f * cornerRadius / shorter);
        DrawRectangleRounded(screen, roundness, 8, RaylibConvert.ToRaylib(color));
    }

    /// <inheritdoc />
    public TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba32)
    {
        TexturePixels.Validate(width, height, rgba32.Length);
        Texture2D texture;
        fixed (byte* pixels = rgba32)
        {
            // The image only borrows the pinned caller memory while the upload runs. It must not
            // be passed to UnloadImage, which would try to free memory that Raylib did not
            // allocate.
            var image = new Image
            {
                Data = pixels,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = LoadTextureFromImage(image);
        }

        if (texture.Id == 0)
        {
            throw new InvalidOperationException($"the graphics driver refused a {width} × {height} texture");
        }

        SetTextureFilter(texture, TextureFilter.Bilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return new TextureHandle(_textures.Add(texture));
    }

    /// <inheritdoc />
    public void ReleaseTexture(TextureHandle texture)
    {
        var t = _textures.Remove(texture.Id, "texture");
        // Unloading a render target also deletes its colour texture, so exactly one of the two
        // unload calls may run for a handle.
        if (_targets.Remove(texture.Id, out var target))
        {
            UnloadRenderTexture(target);
        }
        else
        {
            UnloadTexture(t);
        }
    }

    /// <inheritdoc />
    public TextureHandle CreateRenderTarget(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"a render target of {width} × {height} pixels is empty");
        }

        var target = LoadRenderTexture(width, height);
        if (!IsRenderTextureValid(target))
        {
            throw new InvalidOperationException($"the graphics driver refused a {width} × {height} render target");
        }

        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        SetTextureWrap(target.Texture, TextureWrap.Clamp);
        var id = _textures.Add(target.Texture);
        _targets[id] = target;
        return new TextureHandle(id);
    }

    /// <inheritdoc />
    public void BeginTarget(TextureHandle target)
    {
        // The handle is looked up before the pass order changes, so a wrong one throws with no
        // target half begun.
        if (!_targets.TryGetValue(target.Id, out var rt))
        {
            throw new ArgumentException($"texture {target.Id} is not a render target", nameof(target));
        }

        _order.BeginTarget();
        _target = rt;
        BeginTextureMode(rt);
    }

    /// <inheritdoc />
    public void EndTarget()
    {
        if (_order.EndTarget() == 3)
        {
            // Runs while _target is still set, so the viewport is restored to the target's size
            // before EndTextureMode returns to the window.
            Close3D();
        }

        EndTextureMode();
        _target = null;
    }

    /// <inheritdoc />
    public void Clear(Color color, bool clearColor, bool clearDepth)
    {
        _order.RequireNoPass(nameof(Clear));
        if (clearColor)
        {
            ClearBackground(RaylibConvert.ToRaylib(color));
        }
        else if (clearDepth)
        {
            // Raylib clears colour and depth together, so colour writes are masked off for a depth-only clear.
            Rlgl.DrawRenderBatchActive();
            // The flush above has to come before the mask, or geometry still waiting would be
            // drawn with its colours masked off.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
    }

    /// <inheritdoc />
    public void DrawFullScreen(TextureHandle source, in SurfaceStyle style)
    {
        _order.RequireNoPass(nameof(DrawFullScreen));
        var t = _textures.Get(source.Id, "texture");
        var alpha = style.AlphaTexture.IsValid ? _textures.Get(style.AlphaTexture.Id, "texture") : t;
        Rlgl.DrawRenderBatchActive();
        // With blending off the result replaces the destination, alpha included, instead of being
        // mixed with it. The batch is flushed before and after so that only this quad is affected.
        Rlgl.DisableColorBlend();
        if (_post is not null)
        {
            BeginShaderMode(_post.Shader);
            _post.Apply(style, t, alpha);
        }

        var whole = new Raylib_cs.Rectangle(0f, 0f, CurrentWidth, CurrentHeight);
        DrawTexturePro(t, SourcePixels(source, t, Rect.Unit), whole, Vector2.Zero, 0f, Raylib_cs.Color.White);
        if (_post is not null)
        {
            EndShaderMode();
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <inheritdoc />
    public void DrawClipSpaceTriangles(TextureHandle source, ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector2> uv, ReadOnlySpan<Selk.Platform.Maths.Color32> colors, ReadOnlySpan<int> indices, in SurfaceStyle style)
    {
        _order.RequireNoPass(nameof(DrawClipSpaceTriangles));
        if (uv.Length != positions.Length || (colors.Length != 0 && colors.Length != positions.Length))
        {
            throw new ArgumentException($"{positions.Length} positions need as many texture coordinates ({uv.Length}) and colours ({colors.Length})", nameof(uv));
        }

        // Lengths, indices and handles are checked before any Rlgl state is touched, so an
        // exception leaves blending and culling as they were.
        CheckIndices(positions.Length, indices);
        var t = _textures.Get(source.Id, "texture");
        var alpha = style.AlphaTexture.IsValid ? _textures.Get(style.AlphaTexture.Id, "texture") : t;

        // Render targets keep their bottom row first, so their v runs up as ours does; uploaded images are flipped.
        var flipV = !_targets.ContainsKey(source.Id);
        var width = CurrentWidth;
        var height = CurrentHeight;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        if (style.Transparent)
        {
            Rlgl.EnableColorBlend();
        }
        else
        {
            Rlgl.DisableColorBlend();
        }

        if (_post is not null)
        {
            BeginShaderMode(_post.Shader);
            _post.Apply(style, t, alpha);
        }

        var at = 0;
        while (at + 3 <= indices.Length)
        {
            var run = BeginQuadRun(t.Id, indices.Length - at);
            for (var i = at; i < at + run; i += 3)
            {
                ClipCorner(positions, uv, colors, indices[i], width, height, flipV);
                ClipCorner(positions, uv, colors, indices[i + 1], width, height, flipV);
                ClipCorner(positions, uv, colors, indices[i + 2], width, height, flipV);
                ClipCorner(positions, uv, colors, indices[i + 2], width, height, flipV);
            }

            Rlgl.End();
            at += run;
        }

        Rlgl.SetTexture(0);
        if (_post is not null)
        {
            EndShaderMode();
        }

        Rlgl.DrawRenderBatchActive();
        // Blending and culling are put back to on whichever branch was taken above, and only after
        // the flush has drawn these triangles.
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
    }

    /// <inheritdoc />
    public void ReadPixels(TextureHandle source, int x, int y, int width, int height, Span<byte> rgba32)
    {
        Rlgl.DrawRenderBatchActive();
        var fromTarget = source.IsValid;
        var image = fromTarget ? LoadImageFromTexture(_targets.TryGetValue(source.Id, out var rt) ? rt.Texture : _textures.Get(source.Id, "texture")) : LoadImageFromScreen();
        try
        {
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
            for (var row = 0; row < height; row++)
            {
                // Render targets read back bottom row first, the screen top row first.
                var sourceRow = fromTarget ? y + row : image.Height - 1 - (y + row);
                // Rows outside the image, negative ones included since the cast makes them huge,
                // are skipped, and columns past the right edge are cut off. The matching bytes of
                // the caller's buffer keep their old contents.
                if ((uint)sourceRow >= (uint)image.Height)
                {
                    continue;
                }

                var count = Math.Min(width, image.Width - x) * 4;
                if (count > 0)
                {
                    pixels.Slice(((sourceRow * image.Width) + x) * 4, count).CopyTo(rgba32.Slice(row * width * 4));
                }
            }
        }
        finally
        {
            UnloadImage(image);
        }
    }

    /// <inheritdoc />
    public void DrawTexture(TextureHandle texture, in Rect destination, in Rect source, Color tint)
    {
        _order.Require2D(nameof(DrawTexture));
        var t = _textures.Get(texture.Id, "texture");
        // The source is in 0–1 units from the bottom-left. For an uploaded image 256 high, y 0 to
        // 0.25 becomes texel rows 192 to 256; for a render target it is y 0 with height -64.
        DrawTexturePro(t, SourcePixels(texture, t, source), RaylibConvert.ToScreen(destination, CurrentHeight), Vector2.Zero, 0f, RaylibConvert.ToRaylib(tint));
    }

    /// <inheritdoc />
    public void RequestScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        // Only remembers the path; EndFrame writes the file. A second request before then replaces
        // the first.
        _screenshotPath = path;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        // The native unloads below need the graphics context, so this must run before the window
        // closes, as RaylibPlatform.Dispose does.
        _disposed = true;
        // UnloadFont at the end frees the atlas texture, so it leaves the table first; otherwise
        // the drain would unload it a second time.
        _textures.Remove(_atlas.Id, "texture");
        foreach (var target in _targets.Values)
        {
            UnloadRenderTexture(target);
        }

        _textures.Drain(t =>
        {
            if (!IsTargetTexture(t))
            {
                UnloadTexture(t);
            }
        });
        // Cleared only after the drain, because IsTargetTexture reads this table to skip colour
        // textures that went with their render targets.
        _targets.Clear();
        _post?.Dispose();
        _uiShader?.Dispose();
        _createdMeshes.Drain(UnloadMesh);
        for (var i = 0; i < ShapeCount; i++)
        {
            UnloadMesh(_meshes[i]);
        }

        _shader?.Dispose();
        UnloadFont(_font);
    }

    private static void CheckIndices(int vertexCount, ReadOnlySpan<int> indices)
    {
        for (var i = 0; i < indices.Length; i++)
        {
            if ((uint)indices[i] >= (uint)vertexCount)
            {
                throw new ArgumentException($"index {indices[i]} is outside the {vertexCount} vertices", nameof(indices));
            }
        }
    }

    /// <summary>Opens a run of at most 1,024 triangles as quads on texture <paramref name="id"/>; returns how many indices it takes.</summary>
    private static int BeginQuadRun(uint id, int remaining)
    {
        // For 3,500 indices the first run takes 3,072, sent as 4,096 quad corners. The next has
        // 428 left and takes 426, and the last 2 are dropped.
        var run = Math.Min(remaining, 3 * 1024);
        run -= run % 3;

        // Raylib batches textured triangles as quads, each triangle a quad with its last corner twice. A full
        // batch is drawn first; the texture is set after, on the batch that takes these quads.
        Rlgl.CheckRenderBatchLimit(run / 3 * 4);
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
        return run;
    }

    private static void ClipCorner(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector2> uv, ReadOnlySpan<Selk.Platform.Maths.Color32> colors, int index, int width, int height, bool flipV)
    {
        // An empty colour list means white for the whole draw; otherwise the list runs parallel to
        // the positions.
        var c = colors.Length == 0 ? new Selk.Platform.Maths.Color32(255, 255, 255) : colors[index];
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        var t = uv[index];
        Rlgl.TexCoord2f(t.X, flipV ? 1f - t.Y : t.Y);
        var p = positions[index];

        // Clip y runs up; the 2D pixels of a Raylib target run down from its top.
        Rlgl.Vertex2f((p.X + 1f) * 0.5f * width, (1f - p.Y) * 0.5f * height);
    }

    private static void Corner(in WorldVertex v)
    {
        // Rlgl attaches the current colour and texture coordinate to a vertex when the vertex is
        // issued, so both must be set first. The position is passed unflipped, since the 3D
        // matrices handle it.
        Rlgl.Color4ub(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
        Rlgl.TexCoord2f(v.Uv.X, 1f - v.Uv.Y);
        Rlgl.Vertex3f(v.Position.X, v.Position.Y, v.Position.Z);
    }

    private static void Corner(in UiVertex v, int height)
    {
        Rlgl.Color4ub(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
        Rlgl.TexCoord2f(v.Uv.X, 1f - v.Uv.Y);
        Rlgl.Vertex2f(v.Position.X, height - v.Position.Y);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var xMin = MathF.Max(a.XMin, b.XMin);
        var yMin = MathF.Max(a.YMin, b.YMin);
        var xMax = MathF.Min(a.XMax, b.XMax);
        var yMax = MathF.Min(a.YMax, b.YMax);
        // Rectangles that do not overlap give size 0 rather than a negative one: spans 0–100 and
        // 150–200 yield start 150 and width 0, so nothing shows.
        return new Rect(xMin, yMin, MathF.Max(0f, xMax - xMin), MathF.Max(0f, yMax - yMin));
    }

    private void ApplyScissor(Rect rect)
    {
        // Scissor boxes count from the top-left in Raylib; the one flip of the y axis happens here.
        var x = (int)MathF.Floor(rect.XMin);
        var height = CurrentHeight;
        var top = (int)MathF.Floor(height - rect.YMax);
        BeginScissorMode(x, top, Math.Max(0, (int)MathF.Ceiling(rect.XMax) - x), Math.Max(0, (int)MathF.Ceiling(height - rect.YMin) - top));
    }

    private void UseUiProgram(in UiDrawSettings settings)
    {
        if (_uiShader is null)
        {
            return;
        }

        if (!settings.NeedsProgram)
        {
            EndUiProgram();
            return;
        }

        if (_uiProgram && settings == _uiSettings)
        {
            return;
        }

        // Triangles already batched were meant for the previous settings, and would pick up the
        // new ones if they were still waiting when the shader is updated. Skipping equal settings
        // above avoids this flush and keeps draws batched together.
        Rlgl.DrawRenderBatchActive();
        if (!_uiProgram)
        {
            BeginShaderMode(_uiShader.Shader);
            _uiProgram = true;
        }

        _uiShader.Apply(settings);
        _uiSettings = settings;
    }

    private void EndUiProgram()
    {
        // Does nothing when no program is active, so callers need not check first.
        if (_uiProgram)
        {
            Rlgl.DrawRenderBatchActive();
            EndShaderMode();
            _uiProgram = false;
        }
    }

    private void Close3D()
    {
        // The 3D triangles must be drawn before the culling, viewport and matrices they depend on
        // are reset.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
        Rlgl.Viewport(0, 0, CurrentWidth, CurrentHeight);
        EndMode3D();
    }

    private int CurrentWidth => _target is { } t ? t.Texture.Width : GetRenderWidth();

    private int CurrentHeight => _target is { } t ? t.Texture.Height : GetScreenHeight();

    /// <summary>
    /// The texel rectangle of a 0–1 source rectangle from the bottom-left. Uploaded images keep their top row
    /// first; render targets keep their bottom row first, so they are read with a negative height (flipped).
    /// </summary>
    private Raylib_cs.Rectangle SourcePixels(TextureHandle handle, Texture2D t, in Rect source) => _targets.ContainsKey(handle.Id)
        ? new Raylib_cs.Rectangle(source.X * t.Width, source.Y * t.Height, source.Width * t.Width, -source.Height * t.Height)
        : new Raylib_cs.Rectangle(source.X * t.Width, (1f - source.YMax) * t.Height, source.Width * t.Width, source.Height * t.Height);

    private bool IsTargetTexture(Texture2D texture)
    {
        foreach (var target in _targets.Values)
        {
            if (target.Texture.Id == texture.Id)
            {
                return true;
            }
        }

        return false;
    }

    private void SaveScreenshot(string path)
    {
        // Read the back buffer before it is swapped; after the swap its contents are undefined.
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            // A failed write is logged and not thrown, so the frame still reaches EndDrawing.
            if (!ExportImage(image, path))
            {
                _log.Error($"could not write the screenshot to {path}; check that its folder exists and is writable");
            }
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
