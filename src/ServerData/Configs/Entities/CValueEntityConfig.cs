using ServerData.ValueEntities;

namespace ServerData.Configs.Entities;

/// <summary>One entry of the entity registry: what an entity is, when it unlocks and what sells one of it.</summary>
public sealed class CValueEntityConfig
{
    /// <summary>Creates an entry; its settable values are filled only while the registry is being built.</summary>
    public CValueEntityConfig(EValueEntity id, EValueEntity consummationBlockingExpirableEntity = EValueEntity.None)
    {
        Id = id;
        ConsummationBlockingExpirableEntity = consummationBlockingExpirableEntity;
    }

    /// <summary>The entity.</summary>
    public EValueEntity Id { get; }

    /// <summary>The time-limited entity whose running ownership makes this one free to use; None when unused.</summary>
    public EValueEntity ConsummationBlockingExpirableEntity { get; }

    /// <summary>What kind of thing the entity is.</summary>
    public EValueEntityTags Tags { get; internal set; }

    /// <summary>The player level from which the entity may be used; 0 when not set.</summary>
    public int UnlockLevel { get; internal set; }

    /// <summary>The single-unit offer that sells one of the entity; None when not set.</summary>
    public EStaticOfferId StaticOfferId { get; internal set; }
}
