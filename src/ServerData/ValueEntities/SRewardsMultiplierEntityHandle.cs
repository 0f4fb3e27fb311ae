namespace ServerData.ValueEntities;

/// <summary>Makes rewards-multiplier records of one fixed id and factor.</summary>
public readonly record struct SRewardsMultiplierEntityHandle(EValueEntity Id, float Multiplier)
{
    /// <summary>A rewards multiplier of this handle lasting the given seconds.</summary>
    public CRewardsMultiplierValueEntity FromSeconds(long seconds) => CRewardsMultiplierValueEntity.FromSeconds(Id, seconds, Multiplier);

    /// <summary>A rewards multiplier of this handle lasting the given milliseconds.</summary>
    public CRewardsMultiplierValueEntity FromMilliseconds(long milliseconds) => CRewardsMultiplierValueEntity.FromMilliseconds(Id, milliseconds, Multiplier);
}
