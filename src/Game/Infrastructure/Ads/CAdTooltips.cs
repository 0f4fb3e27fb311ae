/*
 * Turns advert signals from the event bus into localized tooltips. The constructor only stores its
 * services, so nothing is shown until Initialize has subscribed the handlers.
 */
using ServiceEngine.Ads;
using UI.Tooltips;
using ZelkorEngine;

namespace Infrastructure.Ads;

/// <summary>Tells the player why an advert did not play: not ready, closed early, or failed.</summary>
public sealed class CAdTooltips : IInitializable
{
    public const string NotReadyKey = "Ads.NotReady";
    public const string ClosedKey = "Ads.Closed";
    public const string FailedKey = "Ads.Failed";

    private readonly ITooltip _tooltip;
    private readonly IEventBus _eventBus;

    public CAdTooltips(ITooltip tooltip, IEventBus eventBus)
    {
        _tooltip = tooltip ?? throw new ArgumentNullException(nameof(tooltip));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CAdNotReadySignal>(_ => _tooltip.ShowTooltipLocalized(NotReadyKey, []));
        // Closed is the one reason with its own text; every other fail reason, including any added
        // later, falls through to the general failure text.
        _eventBus.Subscribe<CAdFailedSignal>(signal =>
            _tooltip.ShowTooltipLocalized(signal.FailReason == EEditorFailReason.Closed ? ClosedKey : FailedKey, []));
    }
}
