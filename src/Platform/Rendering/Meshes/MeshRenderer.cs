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
        var mesh = Filter?.SharedMesh;
        if (mesh is null || mesh.IsDestroyed)
        {
            return;
        }

        var handle = mesh.GetHandle(backend);
        if (!handle.IsValid)
        {
            return;
        }

        var style = SurfaceStyles.From(material, backend);
        backend.DrawMesh(handle, Transform.LocalToWorldMatrix, style);
    }
}
