using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// Drawing helpers of the camera effects: a texture drawn through a material into a render target with a
/// clip-space quad, clearing the active target, keywords switched only on change, and an extra camera rendered
/// without the canvases' before-render callbacks. <see cref="Init"/> runs once before the first blit.
/// </summary>
public static class CGraphics
{
    /// <summary>The shader property id of "_MainTex".</summary>
    public static readonly int MainTex = Shader.PropertyToID("_MainTex");

    private static readonly Lock InitLock = new();
    private static Mesh? _simpleBlitMesh;
    private static Material? _blitMaterial;

    /// <summary>The clip-space quad drawn by every blit (made by <see cref="Init"/>).</summary>
    public static Mesh SimpleBlitMesh => _simpleBlitMesh ?? throw NotReady();

    /// <summary>True once <see cref="Init"/> has run.</summary>
    public static bool IsReady => _simpleBlitMesh is not null;

    /// <summary>Makes the blit material and the quad; later calls do nothing.</summary>
    public static void Init()
    {
        lock (InitLock)
        {
            if (_simpleBlitMesh is not null)
            {
                return;
            }

            _blitMaterial = new Material(Shader.Find("Hidden/ZelkorGames/Blit")) { Name = "CGraphics Blit" };
            var mesh = new Mesh { Name = "CGraphics Blit Quad" };
            mesh.Vertices = [new Vector3(-1f, -1f, 0f), new Vector3(-1f, 1f, 0f), new Vector3(1f, 1f, 0f), new Vector3(1f, -1f, 0f)];
            mesh.Uv = [new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(1f, 0f)];
            mesh.Triangles = [0, 2, 1, 0, 3, 2];
            _simpleBlitMesh = mesh;
        }
    }

    /// <summary>Makes <paramref name="destination"/> active, clears it to opaque black when asked and draws <paramref name="source"/> over it through the pass.</summary>
    public static void Blit(Texture source, RenderTexture destination, Material material, int materialPass, bool clearTarget)
    {
        SetActiveRenderTextureAndClear(destination, clearTarget, clearTarget);
        DrawFullscreenQuad(source, material, materialPass);
    }

    /// <summary>A plain copy through the blit material's pass 0.</summary>
    public static void Blit(Texture source, RenderTexture destination, bool clearTarget) =>
        Blit(source, destination, _blitMaterial ?? throw NotReady(), 0, clearTarget);

    /// <summary>Binds <paramref name="source"/> to "_MainTex" and draws the quad into the active target through the pass.</summary>
    public static void DrawFullscreenQuad(Texture source, Material material, int materialPass)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(material);
        material.SetTexture(MainTex, source);
        Graphics.DrawClipSpaceMesh(SimpleBlitMesh, material, materialPass);
    }

    /// <summary>Makes <paramref name="destination"/> active and clears its colour and/or depth to opaque black.</summary>
    public static void SetActiveRenderTextureAndClear(RenderTexture? destination, bool clearTarget, bool clearDepth)
    {
        RenderTexture.Active = destination;
        if (clearTarget || clearDepth)
        {
            Graphics.ClearRenderTarget(clearDepth, clearTarget, Color.Black);
        }
    }

    /// <summary>Enables or disables a keyword of the material only when its state differs.</summary>
    public static void TrySetActiveShaderKeyword(Material material, string keyword, bool state)
    {
        ArgumentNullException.ThrowIfNull(material);
        if (material.IsKeywordEnabled(keyword) == state)
        {
            return;
        }

        if (state)
        {
            material.EnableKeyword(keyword);
        }
        else
        {
            material.DisableKeyword(keyword);
        }
    }

    /// <summary>
    /// Renders <paramref name="camera"/> on its own through <paramref name="context"/> with the canvases'
    /// before-render callbacks emptied, and puts them back, so the canvases are not rebuilt for it.
    /// </summary>
    public static void RenderCamWithoutUi(RenderPipeline context, Camera camera)
    {
        ArgumentNullException.ThrowIfNull(context);
        ArgumentNullException.ThrowIfNull(camera);
        var callbacks = Canvas.WillRenderCanvases;
        Canvas.WillRenderCanvases = null;
        try
        {
            context.RenderCamera(camera);
        }
        finally
        {
            Canvas.WillRenderCanvases = callbacks;
        }
    }

    private static InvalidOperationException NotReady() =>
        new("CGraphics.Init has not run; call it once at application load, before the first blit");
}
