using ServerData.ValueEntities;
using UI.Dialogs;
using UI.Entity;
using UI.Menus;

namespace Selk.Client.Scenes;

/// <summary>The HUD showcase's sample shop: a panel with one price, whose coin counter is lifted above it.</summary>
public sealed class HudSceneShopMenu : CTovarnMenu<HudSceneShopMenu>, IHasRelevantCurrencies
{
    /// <summary>The price that is charged. Set on the template.</summary>
    public CUiChargeablePriceVisual? Price;

    /// <inheritdoc />
    public override int Id => (int)EMenuId.Shop;

    /// <inheritdoc />
    public EValueEntity[] GetRelevantCurrencies() => [EValueEntity.HardCurrency];
}
