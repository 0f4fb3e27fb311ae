using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Text;
using ServerData.GoodsSort.Shelves;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The generator's counter: a row of marks drawn by a material of its own ("_TileCount" marks, "_ActiveCount" lit)
/// and the number of layers still holding an item.
/// </summary>
public sealed class CUiGeneratorHandler : Behaviour, IConstructable
{
    private static readonly int TileCount = Shader.PropertyToID("_TileCount");
    private static readonly int ActiveCount = Shader.PropertyToID("_ActiveCount");

    private Material? _material;

    /// <summary>Template setting: the material the marks start from; each counter draws with a copy.</summary>
    public Material? PointsMaterial { get; set; }

    /// <summary>Template setting: the renderer of the row of marks.</summary>
    public Renderer? PointsRenderer { get; set; }

    /// <summary>Template setting: the count text.</summary>
    public WorldText? CountText { get; set; }

    /// <summary>This counter's own material copy; null before construction or without a template material.</summary>
    public Material? CounterMaterial => _material;

    /// <inheritdoc />
    public void Construct()
    {
        if (PointsMaterial is null)
        {
            return;
        }

        _material = new Material(PointsMaterial);
        if (PointsRenderer is not null)
        {
            PointsRenderer.SharedMaterial = _material;
        }
    }

    /// <summary>Shows the layers of <paramref name="shelf"/> still holding an item out of its starting count.</summary>
    public void Init(IVirtualShelf shelf)
    {
        ArgumentNullException.ThrowIfNull(shelf);
        var count = 0;
        foreach (var layer in shelf.GetAllLayers())
        {
            if (!layer.Cleared())
            {
                count++;
            }
        }

        SetCurrentCount(count);
        SetMaximumCount(shelf);
    }

    /// <summary>Lights <paramref name="count"/> marks and writes the count.</summary>
    public void SetCurrentCount(int count)
    {
        _material?.SetFloat(ActiveCount, count);
        if (CountText is not null)
        {
            CountText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A generator record's starting item count becomes the number of marks; other records leave it.</summary>
    public void SetMaximumCount(IVirtualShelf shelf)
    {
        ArgumentNullException.ThrowIfNull(shelf);
        if (shelf.ShelfData is CGeneratorShelfData generator)
        {
            _material?.SetFloat(TileCount, generator.OriginalItemCount);
        }
    }
}
