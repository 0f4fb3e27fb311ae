namespace UI.BuyButton;

/// <summary>What a buy button does when tapped, by the kind of its price.</summary>
public interface IBuyButtonHandler
{
    /// <summary>Runs the payment flow; each action may be absent.</summary>
    Task OnClick(Action? clickAction, Action? successAction, Action? failAction, CancellationToken cancellationToken);
}
