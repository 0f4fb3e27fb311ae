using System.Numerics;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The item the player sees and drags: one product model under this object, the point it belongs to and its
/// state machine, ticked every frame.
/// </summary>
public sealed class CGoodsSortItem : Behaviour, IGoodsSortItem, IConstructable
{
    private CGoodsSortItemTypeProvider _itemTypeProvider = null!;
    private CItemStateFactory _stateFactory = null!;
    private CItemPoint? _itemPoint;
    private CItemVisual? _itemVisual;

    /// <summary>Raised by <see cref="SetVirtualItem"/> with whether the item is in the front layer and the current model.</summary>
    public event Action<bool, CItemVisual?>? OnVirtualItemChanged;

    /// <summary>Raised by <see cref="SetItemPoint"/> with whether the point is in the front layer.</summary>
    public event Action<bool>? OnItemPointItemChanged;

    /// <summary>Raised by <see cref="DisableGrayscale"/>.</summary>
    public event Action? OnItemDisableGrayscaleRequested;

    /// <inheritdoc />
    public CItemStateHandler StateHandler { get; private set; } = null!;

    /// <inheritdoc />
    public CVirtualItem VirtualItem { get; private set; } = CVirtualItem.Empty;

    /// <inheritdoc />
    public bool IsSpecialItem { get; private set; }

    /// <summary>The current product model, or none before the first look.</summary>
    public CItemVisual? ItemVisual => _itemVisual;

    /// <inheritdoc />
    public Vector3 Position => Transform.Position;

    /// <inheritdoc />
    public Vector3 OriginPoint => _itemPoint is { } point && EngineObject.IsAlive(point) ? point.Transform.Position : Position;

    [Inject]
    public void Inject(CGoodsSortItemTypeProvider itemTypeProvider, CItemStateFactory stateFactory)
    {
        _itemTypeProvider = itemTypeProvider;
        _stateFactory = stateFactory;
    }

    /// <inheritdoc />
    public void Construct() => StateHandler = new CItemStateHandler(this, _stateFactory);

    /// <summary>Replaces the product model (destroying the old one) and the model item it shows.</summary>
    public void SetVisual(CItemVisual itemVisual, CVirtualItem virtualItem)
    {
        ArgumentNullException.ThrowIfNull(itemVisual);
        ArgumentNullException.ThrowIfNull(virtualItem);
        if (_itemVisual is { } old && EngineObject.IsAlive(old) && !ReferenceEquals(old, itemVisual))
        {
            EngineObject.Destroy(old.GameObject);
        }

        VirtualItem = virtualItem;
        _itemVisual = itemVisual;
        IsSpecialItem = _itemTypeProvider.GetItemType(virtualItem.ItemId) == EGoodsSortItemType.Special;
        itemVisual.Transform.SetParent(Transform, false);
        itemVisual.Transform.LocalPosition = Vector3.Zero;
        itemVisual.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <inheritdoc />
    public void SetItemPoint(CItemPoint itemPoint, bool setFrontLayer)
    {
        ArgumentNullException.ThrowIfNull(itemPoint);
        Transform.SetParent(itemPoint.ItemVisualParent, true);
        _itemPoint = itemPoint;
        OnItemPointItemChanged?.Invoke(setFrontLayer);
    }

    /// <inheritdoc />
    public void SetVirtualItem(CVirtualItem virtualItem, bool isFrontLayer)
    {
        ArgumentNullException.ThrowIfNull(virtualItem);
        VirtualItem = virtualItem;
        OnVirtualItemChanged?.Invoke(isFrontLayer, _itemVisual);
    }

    /// <inheritdoc />
    public void SetPosition(Vector3 position) => Transform.Position = position;

    /// <summary>Places the item on its point.</summary>
    public void WarpToOrigin() => SetPosition(OriginPoint);

    /// <inheritdoc />
    public Vector3 GetItemOffset() => _itemVisual is { } visual && EngineObject.IsAlive(visual) ? visual.GetItemOffset() : Vector3.Zero;

    /// <inheritdoc />
    public Vector3 GetItemCenterPosition() => Position + GetItemOffset();

    /// <inheritdoc />
    public void DisableGrayscale() => OnItemDisableGrayscaleRequested?.Invoke();

    /// <inheritdoc />
    protected override void Update() => StateHandler?.Tick();
}
