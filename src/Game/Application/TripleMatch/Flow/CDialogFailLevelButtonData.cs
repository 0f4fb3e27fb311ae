using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.TripleMatch.Flow;

/// <summary>
/// The buttons of both revive dialogs. A callback that returns a flag tells the dialog whether it may close; the
/// dialog hides its close button when the price is free.
/// </summary>
public sealed class CDialogFailLevelButtonData(
    IValueEntity revivePrice, Func<bool> onAllowRevive, Func<bool> onAllowForAdRevive, Func<bool> onDenyRevive, Action onExternalRevive,
    int discountPercentage) : IDialogButtonsData
{
    /// <summary>The price of the revive, or a free entity.</summary>
    public IValueEntity RevivePrice { get; } = revivePrice;

    /// <summary>Continue for the price.</summary>
    public Func<bool> OnAllowRevive { get; } = onAllowRevive;

    /// <summary>Continue after a watched advert.</summary>
    public Func<bool> OnAllowForAdRevive { get; } = onAllowForAdRevive;

    /// <summary>Any other way of closing the dialog.</summary>
    public Func<bool> OnDenyRevive { get; } = onDenyRevive;

    /// <summary>An offer shown in the dialog granted the revive.</summary>
    public Action OnExternalRevive { get; } = onExternalRevive;

    /// <summary>The discount shown with the price, in whole percent.</summary>
    public int DiscountPercentage { get; } = discountPercentage;
}
