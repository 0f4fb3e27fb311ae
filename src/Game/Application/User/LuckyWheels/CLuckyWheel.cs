using Application.Time;
using ServerData;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>A lucky wheel whose spins the server generated; the client plays them in order.</summary>
public sealed class CLuckyWheel
{
    public const string LastPopUpKeyFormat = "LuckyWheelLastPopUp:{0}";

    public required CGeneratedLuckyWheelSpin[] Spins { get; init; }

    public ELuckyWheelType Type { get; init; }

    public required IValueEntity FinalReward { get; init; }

    public long ExpirationTimeInMs { get; init; }

    public long PopUpIntervalInSecs { get; init; }

    /// <summary>The spins used, which is also the index of the next spin.</summary>
    public int CurrentSpinCount { get; set; }

    public bool IsFinalRewardClaimed { get; set; }

    public int FrontendOrderPriority { get; init; }

    public string LastPopUpKey => string.Format(System.Globalization.CultureInfo.InvariantCulture, LastPopUpKeyFormat, Type);

    /// <summary>A wheel that expires before the coming day change is no longer offered.</summary>
    public bool IsValid(IServerTime serverTime) =>
        ExpirationTimeInMs >= serverTime.GetDayRefreshTimeInMs() && !IsFinalRewardClaimed && CurrentSpinCount < Spins.Length;

    public bool IsReadyForPopup(IServerTime serverTime) => IsReadyForPopup(serverTime, CPlayerPrefs.Get(LastPopUpKey, 0L));

    /// <summary>A wheel whose pop-up was never closed (marker 0) is ready at once.</summary>
    public bool IsReadyForPopup(IServerTime serverTime, long lastPopUpClosedInMs) =>
        IsValid(serverTime) && lastPopUpClosedInMs + (PopUpIntervalInSecs * 1000) < serverTime.GetTimestampInMs();
}
