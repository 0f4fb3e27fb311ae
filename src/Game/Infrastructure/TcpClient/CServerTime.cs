using Application.Time;
using ZelkorEngine;

namespace Infrastructure.TcpClient;

/// <summary>
/// The server clock: the server time of the last connect answer plus the device time elapsed since, moved
/// forward once per frame so that every reader of one frame sees the same value.
/// </summary>
public sealed class CServerTime : IServerTime, ITickable
{
    private readonly TimeProvider _deviceClock;
    private long _lastServerTimestampInMs;
    private long _currentTimeStampInMs;
    private long _dayRefreshTimeInMs;
    private DateTimeOffset _lastResetTime = DateTimeOffset.MinValue;

    /// <param name="deviceClock">The device's UTC clock; the system clock unless a test gives its own.</param>
    public CServerTime(TimeProvider? deviceClock = null)
    {
        _deviceClock = deviceClock ?? TimeProvider.System;
    }

    /// <summary>Sets the clock from a connect answer and moves it at once.</summary>
    public void Init(long serverTime, long dayRefreshTime)
    {
        _lastServerTimestampInMs = serverTime;
        _dayRefreshTimeInMs = dayRefreshTime;
        _lastResetTime = _deviceClock.GetUtcNow();
        Tick();
    }

    /// <summary>Adds the whole milliseconds the device clock moved since the last connect.</summary>
    public void Tick()
    {
        var elapsed = _deviceClock.GetUtcNow() - _lastResetTime;
        _currentTimeStampInMs = _lastServerTimestampInMs + (long)Math.Floor(elapsed.TotalMilliseconds);
    }

    public long GetTimestampInMs() => _currentTimeStampInMs;

    public bool IsDayRefreshTime() => _dayRefreshTimeInMs > 0 && _currentTimeStampInMs >= _dayRefreshTimeInMs;

    public long GetDayRefreshTimeInMs() => _dayRefreshTimeInMs;
}
