namespace Infrastructure.TcpClient;

/// <summary>A source of the current time in milliseconds since the Unix epoch.</summary>
public interface ICurrentTimeProvider
{
    long GetTimestampInMs();
}
