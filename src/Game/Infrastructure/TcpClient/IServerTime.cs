namespace Infrastructure.TcpClient;

/// <summary>The game's clock of record: the server's time carried forward by the device's elapsed time.</summary>
public interface IServerTime : ICurrentTimeProvider
{
    bool IsDayRefreshTime();

    long GetDayRefreshTimeInMs();

    long GetTimestampInSecs() => GetTimestampInMs() / 1000;

    void Init(long serverTime, long dayRefreshTime);
}
