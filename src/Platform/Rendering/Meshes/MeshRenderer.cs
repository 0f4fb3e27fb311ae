using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on the same object, once for each material slot.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? _filter;

    /// <inheritdoc />
    public override Bounds Bounds
    {
        get
        {
            var mesh = Filter?.SharedMesh;
            return mesh is null ? new Bounds(Transform.Position, default) : mesh.Bounds.TransformedBy(Transform.LocalToWorldMatrix);
        }
    }

    private MeshFilter? Filter
    {
        get
        {
            if (_filter is null || _filter.IsDestroyed || !ReferenceEquals(_filter.GameObject, GameObject))
            {
                _filter = GetComponent<MeshFilter>();
            }

            return _filter;
        }
    }

    internal override void Draw(IRenderBackend backend, int slot, Material material)
    {
        var handle = MeshHandleOn(backend);
        if (!handle.IsValid)
        {
            return;
        }

        var style = SurfaceStyles.From(material, backend);
        backend.DrawMesh(handle, Transform.LocalToWorldMatrix, style);
    }

    /// <summary>Draws the outline band of this renderer's mesh.</summary>
    internal void DrawOutline(IRenderBackend backend, Outline outline)
    {
        var handle = MeshHandleOn(backend);
        if (!handle.IsValid)
        {
            return;
        }

        // The width is in world units; the mesh is pushed out in its own, so divide by the object's scale.
        var scale = Transform.LossyScale;
        var average = MathF.Max(1e-6f, (MathF.Abs(scale.X) + MathF.Abs(scale.Y) + MathF.Abs(scale.Z)) / 3f);
        var style = new SurfaceStyle(outline.OutlineColor) { Program = ShaderProgram.Outline, OutlineWidth = outline.OutlineWidth / average };
        backend.DrawMesh(handle, Transform.LocalToWorldMatrix, style);
    }

    private MeshHandle MeshHandleOn(IRenderBackend backend)
    {
        var mesh = Filter?.SharedMesh;
        return mesh is null || mesh.IsDestroyed ? default : mesh.GetHandle(backend);
    }
}
