using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Application.GameModes.GoodsSort;

/// <summary>Measures a product model by the world bounds of its renderers.</summary>
public sealed class CItemVisualOffsetProvider
{
    private readonly IReadOnlyList<MeshRenderer> _renderers;

    public CItemVisualOffsetProvider(IReadOnlyList<MeshRenderer> renderers)
    {
        ArgumentNullException.ThrowIfNull(renderers);
        _renderers = renderers;
    }

    /// <summary>The size of the box around every renderer's world bounds; a model without renderers measures as the empty box.</summary>
    public Vector3 GetItemSize()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(-float.MaxValue);
        foreach (var renderer in _renderers)
        {
            if (!EngineObject.IsAlive(renderer))
            {
                continue;
            }

            var bounds = renderer.Bounds;
            min = Vector3.Min(min, bounds.Center - bounds.Extents);
            max = Vector3.Max(max, bounds.Center + bounds.Extents);
        }

        return min.X > max.X ? Vector3.Zero : max - min;
    }

    /// <summary>From the model's base to its centre: half its height up.</summary>
    public Vector3 GetItemOffset() => new(0f, GetItemSize().Y * 0.5f, 0f);
}
