namespace ServerData.ValueEntities;

/// <summary>An expirable that multiplies level rewards by <see cref="Multiplier"/> while it runs.</summary>
public sealed record CRewardsMultiplierValueEntity : CExpirableValueEntity
{
    /// <summary>Creates a rewards multiplier of the given id, duration and factor.</summary>
    public CRewardsMultiplierValueEntity(EValueEntity id, long durationInMs, float multiplier)
        : base(id, durationInMs)
    {
        Multiplier = multiplier;
    }

    /// <summary>The factor applied to level rewards.</summary>
    public float Multiplier { get; }

    /// <summary>A rewards multiplier lasting the given seconds.</summary>
    public static CRewardsMultiplierValueEntity FromSeconds(EValueEntity id, long seconds, float multiplier) =>
        new(id, CValueEntityTime.SecondsToMilliseconds(seconds), multiplier);

    /// <summary>A rewards multiplier lasting the given milliseconds.</summary>
    public static CRewardsMultiplierValueEntity FromMilliseconds(EValueEntity id, long milliseconds, float multiplier) =>
        new(id, milliseconds, multiplier);
}
