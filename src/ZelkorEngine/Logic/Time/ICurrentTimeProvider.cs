namespace ZelkorEngine;

/// <summary>A clock in milliseconds since the Unix epoch.</summary>
public interface ICurrentTimeProvider
{
    /// <summary>The current time in milliseconds since the Unix epoch.</summary>
    long GetTimestampInMs();
}
