namespace ServerData.ValueEntities;

/// <summary>Makes expirable records of one fixed entity id.</summary>
public readonly record struct SExpirableEntityHandle(EValueEntity Id)
{
    /// <summary>An expirable of this handle's id lasting the given seconds.</summary>
    public CExpirableValueEntity FromSeconds(long seconds) => CExpirableValueEntity.FromSeconds(Id, seconds);

    /// <summary>An expirable of this handle's id lasting the given milliseconds.</summary>
    public CExpirableValueEntity FromMilliseconds(long milliseconds) => CExpirableValueEntity.FromMilliseconds(Id, milliseconds);
}
