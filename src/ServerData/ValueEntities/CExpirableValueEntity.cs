using System.Globalization;

namespace ServerData.ValueEntities;

/// <summary>A span of time during which an entity is owned, such as an hour of infinite lives.</summary>
public record CExpirableValueEntity : IValueEntity
{
    /// <summary>Creates an expirable of the given id lasting the given milliseconds.</summary>
    public CExpirableValueEntity(EValueEntity id, long durationInMs)
    {
        Id = id;
        DurationInMs = durationInMs;
    }

    /// <summary>Handle of infinite lives.</summary>
    public static SExpirableEntityHandle InfinityLives { get; } = new(EValueEntity.InfinityLives);

    /// <summary>Handle of the infinite flash pre-booster.</summary>
    public static SExpirableEntityHandle InfinityFlashPreBooster { get; } = new(EValueEntity.InfinityFlashPreBooster);

    /// <summary>Handle of the infinite clock pre-booster.</summary>
    public static SExpirableEntityHandle InfinityClocksPreBooster { get; } = new(EValueEntity.InfinityClocksPreBooster);

    /// <summary>Handle of the infinite plus-one-slot pre-booster.</summary>
    public static SExpirableEntityHandle InfinityPlusOneSlotPreBooster { get; } = new(EValueEntity.InfinityPlusOneSlotPreBooster);

    /// <inheritdoc />
    public EValueEntity Id { get; }

    /// <summary>How long the entity is owned, in milliseconds.</summary>
    public long DurationInMs { get; }

    /// <summary>An expirable of the given id lasting the given seconds.</summary>
    public static CExpirableValueEntity FromSeconds(EValueEntity id, long seconds) => new(id, CValueEntityTime.SecondsToMilliseconds(seconds));

    /// <summary>An expirable of the given id lasting the given milliseconds.</summary>
    public static CExpirableValueEntity FromMilliseconds(EValueEntity id, long milliseconds) => new(id, milliseconds);

    /// <summary>A handle that makes rewards multipliers of the given factor.</summary>
    public static SRewardsMultiplierEntityHandle RewardsMultiplier(float multiplier) => new(EValueEntity.RewardsMultiplier, multiplier);

    /// <inheritdoc />
    public string GetValueForAnalytics() => DurationInMs.ToString(CultureInfo.InvariantCulture);
}
