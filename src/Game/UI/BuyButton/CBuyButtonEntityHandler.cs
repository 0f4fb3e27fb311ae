using Application.Signals;
using Application.User;
using ServerData.ValueEntities;
using UI.Dialogs;
using UI.Entity;
using ZelkorEngine;

namespace UI.BuyButton;

/// <summary>
/// A currency price: when the player has it, the price is charged and the success runs after the last coin;
/// otherwise the player is shown where to get more (the not-enough-coins dialog, or the shop). Neither the success
/// nor the fail action runs in that case.
/// </summary>
public sealed class CBuyButtonEntityHandler(CUserProvider userProvider, IEventBus eventBus) : IBuyButtonHandler
{
    /// <summary>The price on the button, which is charged.</summary>
    public CUiChargeablePriceVisual? ChargeablePriceVisual { get; set; }

    /// <inheritdoc />
    public Task OnClick(Action? clickAction, Action? successAction, Action? failAction, CancellationToken cancellationToken)
    {
        clickAction?.Invoke();
        var visual = ChargeablePriceVisual ?? throw new InvalidOperationException("The buy button has no chargeable price");
        var price = visual.Price?.Value ?? throw new InvalidOperationException("The buy button shows no price");
        if (CanAfford(userProvider, price))
            visual.RunCharge(successAction ?? (static () => { }));
        else
            ShowHowToGetMore(eventBus, price);
        return Task.CompletedTask;
    }

    /// <summary>Whether the current player holds <paramref name="price"/>.</summary>
    public static bool CanAfford(CUserProvider userProvider, IValueEntity price)
    {
        ArgumentNullException.ThrowIfNull(userProvider);
        return userProvider.User?.OwnedValueEntities.HaveEntity(price) ?? false;
    }

    /// <summary>Too little of <paramref name="price"/>: the not-enough-coins dialog for coins, the shop for hard currency.</summary>
    public static void ShowHowToGetMore(IEventBus eventBus, IValueEntity price)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        ArgumentNullException.ThrowIfNull(price);
        switch (price.Id)
        {
            case EValueEntity.VisualCurrency:
                eventBus.Send(new COpenDialogSignal(new CDialogNotEnoughCoinsContentData(), new CDialogNotEnoughCoinsButtonsData(), EDialogTag.InGameOverlay));
                break;
            case EValueEntity.HardCurrency:
                eventBus.Send(new COpenShopSignal());
                break;
            default:
                throw new NotImplementedException($"No way to get more {price.Id} is known");
        }
    }
}
