using ServerData;
using ServerData.Offers.Visuals;
using ZelkorEngine;

namespace Application.User;

/// <summary>An offer with a placement, a tray icon, an optional end and an optional group.</summary>
public sealed class CDynamicOffer : COfferBase
{
    /// <summary>The key-value store's prefix of the pop-up marker, followed by the offer's guid or its group's id.</summary>
    public const string LastPopUpKeyPrefix = "SpecialOfferLastPopUp:";

    /// <summary>The end of the offer in Unix milliseconds; none means no end.</summary>
    public long? ExpirationTimeInMs { get; init; }

    /// <summary>The group of the offer; none when it stands alone.</summary>
    public COfferGroup? Group { get; init; }

    public EOfferPlacement Placement { get; init; }

    public ETrayIcon TrayIcon { get; init; }

    /// <summary>The pop-up marker's key: the group's id for an offer of a group, else the offer's guid.</summary>
    public string LastPopUpKey => LastPopUpKeyPrefix + (Group?.GroupId ?? Guid);

    /// <inheritdoc />
    public override bool IsValidForShop(long nowInMs) => IsLive(nowInMs) && Placement.HasFlag(EOfferPlacement.Shop);

    /// <summary>Whether the tray-icon bar shows the offer; tray icons follow the pop-up placement.</summary>
    public bool IsValidForTray(long nowInMs) => IsLive(nowInMs) && Placement.HasFlag(EOfferPlacement.Popup);

    /// <summary>Whether the pop-up may open now, by the marker stored in the key-value store.</summary>
    public bool IsReadyForPopup(long nowInMs) => IsReadyForPopup(nowInMs, CPlayerPrefs.Get(LastPopUpKey, 0L));

    /// <summary>
    /// Whether the pop-up may open at <paramref name="nowInMs"/> when it was last closed at <paramref name="lastPopUpClosedInMs"/>
    /// (0 when never): a live pop-up offer whose standard look has an interval, once the interval has fully passed.
    /// </summary>
    public bool IsReadyForPopup(long nowInMs, long lastPopUpClosedInMs) =>
        Placement.HasFlag(EOfferPlacement.Popup)
        && Visual is CStandardOfferVisual { PopUpIntervalInMs: long interval }
        && IsLive(nowInMs)
        && lastPopUpClosedInMs + interval < nowInMs;

    /// <inheritdoc />
    public override bool IsValidForSpender(float totalSpending) => !GivesNoAds() || totalSpending == 0f;

    private bool IsLive(long nowInMs) => !(ExpirationTimeInMs < nowInMs) && RemainingBuyCount != 0;
}
