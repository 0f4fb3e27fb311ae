using ServerData.ValueEntities;
using UI.Dialogs;
using UI.Menus;

namespace Game.Tests.Menus.Bases;

/// <summary>A game menu that shows the hard currency on the bar above the menus, on the shop layer.</summary>
public sealed class CurrencyGameMenu : CTovarnMenu<CurrencyGameMenu>, IHasRelevantCurrencies
{
    public CurrencyGameMenu() => InputLockLayer = Application.Input.EInputLockLayer.Shop;

    public override int Id => (int)EMenuId.Shop;

    public EValueEntity[] GetRelevantCurrencies() => [EValueEntity.HardCurrency];
}
