using Selk.Platform.Maths;
using Selk.Platform.Scenes;

namespace Selk.Platform.Rendering;

/// <summary>
/// Immediate drawing on the current world's backend: the active render target, full-screen passes of a texture
/// through a material, textures at pixel rectangles and clears. Needs a world whose render pipeline is running.
/// </summary>
public static class Graphics
{
    /// <summary>The y texture coordinate of a texture's first row is 0 at the bottom on every backend.</summary>
    public const bool UvStartsAtTop = false;

    /// <summary>The render side of the calling thread's world, or null.</summary>
    internal static RenderWorld? CurrentRenderWorld => World.Current is { } world ? RenderWorld.Of(world) : null;

    /// <summary>The render side of the calling thread's world with a backend, or a clear failure.</summary>
    internal static RenderWorld RequireRenderWorld() => CurrentRenderWorld ?? throw new InvalidOperationException(
        "no world exists on this thread; render textures and blits need a world with a render pipeline");

    /// <summary>Makes <paramref name="target"/> the texture drawn into (null: the window).</summary>
    public static void SetRenderTarget(RenderTexture? target)
    {
        var render = RequireRenderWorld();
        if (ReferenceEquals(render.ActiveTarget, target))
        {
            return;
        }

        var backend = RequireBackend(render);
        if (render.ActiveTarget is not null)
        {
            backend.EndTarget();
        }

        render.ActiveTarget = null;
        if (target is not null)
        {
            backend.BeginTarget(target.GetHandle(backend));
            render.ActiveTarget = target;
        }
    }

    /// <summary>Clears the active target (or the window).</summary>
    public static void ClearRenderTarget(bool clearDepth, bool clearColor, Color backgroundColor) =>
        RequireBackend(RequireRenderWorld()).Clear(backgroundColor, clearColor, clearDepth);

    /// <summary>
    /// Draws <paramref name="source"/> over the whole of <paramref name="destination"/> (null: the window) through a
    /// material's program ("_MainTex" is set to the source), or as a plain copy without one; the active target is
    /// restored afterwards.
    /// </summary>
    public static void Blit(Texture source, RenderTexture? destination, Material? material = null, int pass = 0)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (material is not null && (pass < 0 || pass >= material.PassCount))
        {
            throw new ArgumentOutOfRangeException(nameof(pass), pass, $"the shader \"{material.Shader.Name}\" has {material.PassCount} pass(es)");
        }

        var render = RequireRenderWorld();
        var backend = RequireBackend(render);
        var previous = render.ActiveTarget;
        SetRenderTarget(destination);
        try
        {
            var style = material is null ? new SurfaceStyle { Program = ShaderProgram.Blit } : FullScreenStyle(material, source, backend, pass);
            backend.DrawFullScreen(source.GetHandle(backend), style);
        }
        finally
        {
            SetRenderTarget(previous);
        }
    }

    /// <summary>Copies <paramref name="source"/> into <paramref name="destination"/>, stretched to its size.</summary>
    public static void CopyTexture(Texture source, RenderTexture destination) => Blit(source, destination);

    /// <summary>
    /// Draws a mesh whose vertices are clip-space positions (x and y −1 to 1 across the active target) into the
    /// active target through pass <paramref name="pass"/> of <paramref name="material"/>, with the mesh's texture
    /// coordinates and vertex colours; the source is the material's own "_MainTex" when it has one, otherwise
    /// "_BlitTexture" (its own or the global one). Only the covered pixels change; a blending pass mixes by the
    /// vertex alpha.
    /// </summary>
    public static void DrawClipSpaceMesh(Mesh mesh, Material material, int pass)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        ArgumentNullException.ThrowIfNull(material);
        if (pass < 0 || pass >= material.PassCount)
        {
            throw new ArgumentOutOfRangeException(nameof(pass), pass, $"the shader \"{material.Shader.Name}\" has {material.PassCount} pass(es)");
        }

        var source = material.HasOwnValue(ShaderIds.MainTex) ? material.GetTexture(ShaderIds.MainTex) : material.GetTexture(ShaderIds.BlitTexture);
        if (source is null || source.IsDestroyed)
        {
            throw new InvalidOperationException($"drawing a clip-space mesh through \"{material.Shader.Name}\" needs a source texture in \"_MainTex\" or \"_BlitTexture\"");
        }

        var backend = RequireBackend(RequireRenderWorld());
        var handle = source.GetHandle(backend);
        var style = FullScreenStyle(material, source, backend, pass, setMainTexture: false);
        backend.DrawClipSpaceTriangles(handle, mesh.VertexData, mesh.UvData, mesh.ColorData, mesh.TriangleData, style);
    }

    /// <summary>Draws a texture at a pixel rectangle (from the bottom-left) of the active target, over what is there.</summary>
    public static void DrawTexture(Rect pixels, Texture texture, Color? tint = null)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var backend = RequireBackend(RequireRenderWorld());
        backend.Begin2D();
        try
        {
            backend.DrawTexture(texture.GetHandle(backend), pixels, Rect.Unit, tint ?? Color.White);
        }
        finally
        {
            backend.End2D();
        }
    }

    /// <summary>The full-screen style of a material drawing <paramref name="source"/>.</summary>
    internal static SurfaceStyle FullScreenStyle(Material material, Texture source, IRenderBackend backend, int pass = 0, bool setMainTexture = true)
    {
        if (setMainTexture)
        {
            material.SetTexture(ShaderIds.MainTex, source);
        }

        var own = material.Shader.ProgramOfPass(pass);
        var program = own is ShaderProgram.KawaseBlur or ShaderProgram.CaptureAlpha or ShaderProgram.RestoreAlpha or ShaderProgram.BlendOver
            ? own
            : ShaderProgram.Blit;
        var alpha = material.GetTexture(ShaderIds.AlphaTex);
        return new SurfaceStyle
        {
            Program = program,
            PixelOffset = material.GetFloat(ShaderIds.PixelOffset),
            AlphaTexture = alpha is null || alpha.IsDestroyed ? default : alpha.GetHandle(backend),
            LowQuality = material.IsKeywordActive(ShaderKeywords.LowQuality),
            Transparent = program == ShaderProgram.BlendOver,
        };
    }

    private static IRenderBackend RequireBackend(RenderWorld render) => render.Backend ?? throw new InvalidOperationException(
        "the world has no render pipeline yet; create one for the backend before drawing into textures");
}
