using Application.BaseConfigs;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Drops;
using ServerData.Items;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Creates item objects from model items: a copy of the item template with the product model of the item's look
/// (the level's look for a standard item, the special item's own look) under it.
/// </summary>
public sealed class CGoodsSortItemFactory : Behaviour, IZelkorFrameworkComponent
{
    private CGoodsSortItem? _itemTemplate;
    private CGoodsSortItemTypeProvider _itemTypeProvider = null!;
    private CGoodsSortGameMode _goodsSortGameMode = null!;
    private CZelkorInstantiator _instantiator = null!;
    private CResourceConfigs _resourceConfigs = null!;
    private CUserProvider _userProvider = null!;

    /// <summary>Scene setting: the item template copied for every item.</summary>
    public CGoodsSortItem? ItemTemplate
    {
        get => _itemTemplate;
        set => _itemTemplate = value;
    }

    [Inject]
    public void Inject(
        CGoodsSortItemTypeProvider itemTypeProvider,
        CGoodsSortGameMode goodsSortGameMode,
        CZelkorInstantiator instantiator,
        CResourceConfigs resourceConfigs,
        CUserProvider userProvider)
    {
        _itemTypeProvider = itemTypeProvider;
        _goodsSortGameMode = goodsSortGameMode;
        _instantiator = instantiator;
        _resourceConfigs = resourceConfigs;
        _userProvider = userProvider;
    }

    /// <summary>A new item showing <paramref name="virtualItem"/>, with no point and no state yet.</summary>
    public CGoodsSortItem Create(CVirtualItem virtualItem)
    {
        ArgumentNullException.ThrowIfNull(virtualItem);
        return _itemTypeProvider.GetItemType(virtualItem.ItemId) switch
        {
            EGoodsSortItemType.Special => CreateSpecialItem(virtualItem),
            EGoodsSortItemType.Standard => CreateStandardItem(virtualItem),
            var other => throw new InvalidOperationException($"Item type {other} not supported"),
        };
    }

    /// <summary>A standard item in the level's look for its id.</summary>
    public CGoodsSortItem CreateStandardItem(CVirtualItem virtualItem)
    {
        ArgumentNullException.ThrowIfNull(virtualItem);
        var config = CGoodsSortItemLooks.StandardConfig(_resourceConfigs, _goodsSortGameMode, virtualItem.ItemId);
        return CreateWithLook(config.Template, virtualItem);
    }

    /// <summary>A special item in its own look; the infinity item shows the running infinity event's look.</summary>
    public CGoodsSortItem CreateSpecialItem(CVirtualItem virtualItem)
    {
        ArgumentNullException.ThrowIfNull(virtualItem);
        var look = virtualItem.ItemId == EGoodsSortItemId.InfinityEventItem ? GetInfinityEventVisual(virtualItem.ItemId) : virtualItem.ItemId;
        var config = _resourceConfigs.GoodsSortSpecialItemVisuals.GetConfig(look)
            ?? throw new InvalidOperationException($"No special goods-sort item config for item {virtualItem.ItemId} (look {look})");
        return CreateWithLook(config.Template, virtualItem);
    }

    /// <summary>The look of the infinity item during the player's current infinity event.</summary>
    public EGoodsSortItemId GetInfinityEventVisual(EGoodsSortItemId itemId) => InfinityEventLook(_userProvider.User?.InfinityEvent.EventId, itemId);

    /// <summary>The look of <paramref name="itemId"/> during <paramref name="infinityEvent"/>: the event's own for ItalianCoffee and FashionShow, else the id's.</summary>
    public static EGoodsSortItemId InfinityEventLook(EInfinityEventId? infinityEvent, EGoodsSortItemId itemId) => infinityEvent switch
    {
        EInfinityEventId.ItalianCoffee => EGoodsSortItemId.InfinityEventItalianCoffee,
        EInfinityEventId.FashionShow => EGoodsSortItemId.InfinityEventFashionShow,
        _ => itemId,
    };

    private CGoodsSortItem CreateWithLook(IBundleLink look, CVirtualItem virtualItem)
    {
        var template = _itemTemplate ?? throw new InvalidOperationException($"'{Name}' has no item template");
        var item = _instantiator.Instantiate(template, template.Transform.Parent);
        var visual = _instantiator.Instantiate<CItemVisual>(look, item.Transform, EBundleCacheType.TemporaryCache);
        item.SetVisual(visual, virtualItem);
        return item;
    }
}
