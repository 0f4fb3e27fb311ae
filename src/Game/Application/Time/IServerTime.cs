using ZelkorEngine;

namespace Application.Time;

/// <summary>The game's clock of record: the server's time in milliseconds since the Unix epoch.</summary>
public interface IServerTime : ICurrentTimeProvider
{
    /// <summary>Whether the server's next day change has been reached.</summary>
    bool IsDayRefreshTime();

    /// <summary>The server time of the next day change; 0 before the first connect.</summary>
    long GetDayRefreshTimeInMs();

    /// <summary>Sets the clock from a connect answer.</summary>
    void Init(long serverTime, long dayRefreshTime);

    /// <summary>The clock in whole seconds, the fraction dropped.</summary>
    long GetTimestampInSecs() => GetTimestampInMs() / CTimeConst.Second.InMilliseconds;
}
