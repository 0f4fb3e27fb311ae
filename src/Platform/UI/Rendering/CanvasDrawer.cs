/*
 * Turns a canvas's object tree into backend draw calls, depth first, with each node before its
 * children and siblings in order. Begin must supply the backend before DrawCanvas runs, and End
 * drops it. Visit hands the combined alpha and clip down by value, so a change reaches a node's
 * subtree but not its siblings. DrawGraphic transforms and tints vertices into a reused buffer and
 * submits them, or leaves that to DrawInWorld in a world-space pass.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Selk.Platform.UI;

/// <summary>Walks a canvas in hierarchy order and hands each graphic's mesh, in window pixels, to the backend; masks push scissors.</summary>
internal sealed class CanvasDrawer
{
    /// <summary>
    /// Scratch space shared by successive graphics; it grows but never shrinks, and each draw
    /// overwrites the part it submits.
    /// </summary>
    private UiVertex[] _vertices = new UiVertex[256];
    private WorldVertex[] _worldVertices = new WorldVertex[256];
    private IRenderBackend? _render;
    private bool _world;

    /// <summary>
    /// Reset by Begin and still readable after End; a custom drawer counts as one call whatever it
    /// submits.
    /// </summary>
    public int DrawCalls { get; private set; }

    /// <summary>Starts drawing overlay canvases in a 2D pass, or with <paramref name="world"/> world-space ones in a 3D pass.</summary>
    public void Begin(IRenderBackend render, bool world = false)
    {
        _render = render;
        _world = world;
        DrawCalls = 0;
    }

    public void End() => _render = null;

    public void DrawCanvas(Canvas canvas) => Visit(canvas.Transform, canvas, 1f, default);

    private void Visit(Transform node, Canvas owner, float alpha, ClipState clip)
    {
        var obj = node.GameObject;
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        if (!NodeParts.Read(obj, owner, out var parts))
        {
            return;
        }

        if (parts.Group is { } group)
        {
            // With 0.5 inherited and 0.5 here, the subtree gets 0.25, or 0.5 when the group
            // ignores its parents.
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        }

        var graphic = parts.Graphic;
        var mask = parts.Mask;
        var rectMask = parts.RectMask;
        // Drawn before this node's own masks are pushed, so they clip its children but not the
        // graphic itself.
        if (graphic is not null && (mask is null || mask.ShowMaskGraphic))
        {
            DrawGraphic(graphic, alpha, clip);
        }

        if (parts.Custom is { } custom && alpha > 0f)
        {
            custom.DrawInCanvas(_render!, alpha);
            DrawCalls++;
        }

        var pushed = 0;

        // Scissors clip in window pixels; in the world a mask does not clip (its graphic still shows).
        if (node is RectTransform rect && !_world)
        {
            if (rectMask is not null)
            {
                clip = clip.Narrow(ScreenRects.Of(rect, rectMask.Padding), rectMask.Softness);
                _render!.PushScissor(clip.Rect);
                pushed++;
            }

            if (mask is not null && graphic is not null)
            {
                // Narrows further whatever a rect mask on the same node just set; the zero
                // softness leaves the existing one, as Narrow takes the larger.
                clip = clip.Narrow(ScreenRects.Of(rect), Vector2.Zero);
                _render!.PushScissor(clip.Rect);
                pushed++;
            }
        }

        try
        {
            var children = node.Children;
            for (var i = 0; i < children.Count; i++)
            {
                Visit(children[i], owner, alpha, clip);
            }
        }
        finally
        {
            // Runs even when a child throws, and pops as many scissors as this node pushed, so
            // siblings see the stack they expect.
            for (var i = 0; i < pushed; i++)
            {
                _render!.PopScissor();
            }
        }
    }

    private void DrawGraphic(Graphic graphic, float alpha, ClipState clip)
    {
        var mesh = graphic.CanvasRenderer.Mesh;
        if (mesh.IndexCount == 0 || graphic.CanvasRenderer.Cull)
        {
            return;
        }

        var tint = graphic.CanvasRenderer.Tint;
        alpha *= tint.A;
        if (alpha <= 0f)
        {
            return;
        }

        var world = graphic.Transform.LocalToWorldMatrix;
        if (_world)
        {
            DrawInWorld(graphic, mesh, world, tint, alpha);
            return;
        }

        if (_vertices.Length < mesh.VertexCount)
        {
            // The old contents are not copied, since the loop below writes each vertex used. From
            // 256, a mesh of 300 gives 512 and one of 600 gives 600.
            _vertices = new UiVertex[Math.Max(mesh.VertexCount, _vertices.Length * 2)];
        }

        var source = mesh.Vertices;
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var v = ref source[i];
            var p = Vector3.Transform(v.Position, world);
            var c = v.Color;
            _vertices[i] = new UiVertex(
                new Vector2(p.X, p.Y),
                v.Uv0,
                new Color32(Scale(c.R, tint.R), Scale(c.G, tint.G), Scale(c.B, tint.B), Scale(c.A, alpha)));
            xMin = MathF.Min(xMin, p.X);
            yMin = MathF.Min(yMin, p.Y);
            xMax = MathF.Max(xMax, p.X);
            yMax = MathF.Max(yMax, p.Y);
        }

        var maskable = graphic is not MaskableGraphic { Maskable: false };
        // Skips a mesh whose transformed bounds lie wholly outside the clip; merely touching an
        // edge counts as outside.
        if (clip.Active && maskable && (xMax <= clip.Rect.XMin || xMin >= clip.Rect.XMax || yMax <= clip.Rect.YMin || yMin >= clip.Rect.YMax))
        {
            return;
        }

        var settings = graphic.DrawSettings(clip.Active && maskable && (clip.Softness.X > 0f || clip.Softness.Y > 0f), clip.Rect, clip.Softness);
        // Only the filled part is passed, because the rest of the buffer may hold vertices of
        // earlier graphics.
        _render!.DrawTriangles(graphic.ResolveTexture(_render), _vertices.AsSpan(0, source.Length), mesh.Indices, settings);
        DrawCalls++;
    }

    /// <summary>
    /// Keeps the z of each position, and passes neither clip nor draw settings to the backend.
    /// </summary>
    private void DrawInWorld(Graphic graphic, UiMesh mesh, in Matrix4x4 world, Color tint, float alpha)
    {
        if (_worldVertices.Length < mesh.VertexCount)
        {
            _worldVertices = new WorldVertex[Math.Max(mesh.VertexCount, _worldVertices.Length * 2)];
        }

        var source = mesh.Vertices;
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var v = ref source[i];
            var c = v.Color;
            _worldVertices[i] = new WorldVertex(
                Vector3.Transform(v.Position, world),
                v.Uv0,
                new Color32(Scale(c.R, tint.R), Scale(c.G, tint.G), Scale(c.B, tint.B), Scale(c.A, alpha)));
        }

        _render!.DrawWorldTriangles(graphic.ResolveTexture(_render), _worldVertices.AsSpan(0, source.Length), mesh.Indices);
        DrawCalls++;
    }

    /// <summary>
    /// The clamp keeps tints above 1 in range: 200 × 1.5 gives 300, stored as 255, where a bare
    /// cast could wrap to 44.
    /// </summary>
    private static byte Scale(byte channel, float factor) => (byte)Math.Clamp((int)MathF.Round(channel * factor), 0, 255);
}
