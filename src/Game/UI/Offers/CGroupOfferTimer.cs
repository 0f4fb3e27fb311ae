using Application.Signals;
using Application.Time;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Offers;

/// <summary>The countdown of a time-limited offer group: whole seconds left, rounded up; it reports the group's expiry once.</summary>
public sealed class CGroupOfferTimer : Behaviour
{
    private IServerTime _serverTime = null!;
    private IEventBus _eventBus = null!;
    private long _expirationTime;
    private string _offerGroupId = string.Empty;

    /// <summary>The countdown. Set on the template.</summary>
    public CUiComponentText? TimerText { get; set; }

    /// <summary>Milliseconds left at the last frame.</summary>
    public long TimeLeft { get; private set; }

    /// <summary>Whether the group's expiry has been reported.</summary>
    public bool OfferExpired { get; private set; }

    /// <summary>Receives the server clock and the event bus.</summary>
    [Inject]
    public void Inject(IServerTime serverTime, IEventBus eventBus)
    {
        _serverTime = serverTime;
        _eventBus = eventBus;
    }

    /// <summary>Counts down for <paramref name="offerGroupId"/>, able to report its expiry again.</summary>
    public void SetOfferGroupId(string offerGroupId)
    {
        _offerGroupId = offerGroupId;
        OfferExpired = false;
    }

    /// <summary>The group's end, in server milliseconds.</summary>
    public void SetExpirationTime(long expirationTimeInMs) => _expirationTime = expirationTimeInMs;

    /// <inheritdoc />
    protected override void Update()
    {
        if (OfferExpired)
            return;

        TimeLeft = _expirationTime - _serverTime.GetTimestampInMs();
        var seconds = (long)Math.Ceiling(TimeLeft / 1000d);
        TimerText?.SetTime(Math.Max(seconds, 0), IZelkorTimeSpanProvider.ProviderAlwaysTwoParts);
        if (TimeLeft > 0)
            return;

        OfferExpired = true;
        _eventBus.Send(new CGroupOfferExpiredSignal(_offerGroupId));
    }
}
