namespace ZelkorEngine;

/// <summary>A duration in whole seconds.</summary>
public sealed class CTimeValue
{
    /// <summary>Creates a duration of <paramref name="inSeconds"/> seconds.</summary>
    public CTimeValue(long inSeconds)
    {
        InSeconds = inSeconds;
    }

    /// <summary>The duration in seconds.</summary>
    public long InSeconds { get; }

    /// <summary>The duration in milliseconds.</summary>
    public long InMilliseconds => InSeconds * 1000;

    /// <summary>Whole minutes, truncated toward zero.</summary>
    public long InMinutes => InSeconds / 60;

    /// <summary>Whole hours, truncated toward zero.</summary>
    public long InHours => InSeconds / 3600;

    /// <summary>Whole days, truncated toward zero.</summary>
    public long InDays => InSeconds / 86400;

    /// <summary>The duration taken <paramref name="factor"/> times.</summary>
    public static CTimeValue operator *(CTimeValue value, long factor) => new(value.InSeconds * factor);
}
