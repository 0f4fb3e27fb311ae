using System.Numerics;
using Selk.Platform.Objects;
using ServerData.GoodsSort.Shelves;

namespace Application.GameModes.GoodsSort;

/// <summary>A shelf made of rows of common shelves, laid out by its conveyor or stack.</summary>
public sealed class CCompositeShelf : Behaviour
{
    /// <summary>Template setting: the layout component of this composite.</summary>
    public ICompositeShelfLayout? Layout { get; set; }

    private ICompositeShelfLayout TheLayout => Layout ?? throw new InvalidOperationException($"'{Name}' has no layout set");

    /// <summary>Places the composite and creates its rows; a conveyor also gets its record and saved travel.</summary>
    public void Init(CCompositeShelfData shelfData)
    {
        ArgumentNullException.ThrowIfNull(shelfData);
        var layout = TheLayout;
        var position = shelfData.ShelfData.Position;
        Transform.LocalPosition = new Vector3(position.X, position.Y, 0f);
        var variant = EShelfItemVariant.None;
        var moving = shelfData.ShelfData as CMovingShelfData;
        if (moving is not null)
        {
            variant = moving.ShelfItemVariant;
            (layout as CMovingCircularBuffer)?.InitData(moving);
        }

        foreach (var row in shelfData.Shelves)
        {
            layout.AddShelf(row, variant);
        }

        if (moving is not null && layout is CMovingCircularBuffer conveyor)
        {
            conveyor.InitializeOffset(moving.CurrentTotalOffset);
        }
    }
}
