using ServerData.ValueEntities;

namespace ServerData.Configs.Entities;

/// <summary>Base of the entity groups: each fills the registry with its entries under its default tags.</summary>
public abstract class CBaseValueEntities
{
    private readonly EValueEntityTags _tagsToApply;

    protected CBaseValueEntities(CEntityConfigs allEntityConfigs, EValueEntityTags tagsToApply)
    {
        AllEntityConfigs = allEntityConfigs;
        _tagsToApply = tagsToApply;
    }

    /// <summary>The registry this group writes to.</summary>
    public CEntityConfigs AllEntityConfigs { get; }

    /// <summary>Adds an entry, giving it the group's default tags when it has none.</summary>
    protected void AddEntity(CValueEntityConfig config)
    {
        if (config.Tags == EValueEntityTags.None)
        {
            config.Tags = _tagsToApply;
        }

        AllEntityConfigs.AddEntity(config);
    }

    /// <summary>Adds an entry as above, then adds the extra tags to it.</summary>
    protected void AddEntity(CValueEntityConfig config, EValueEntityTags extraTags)
    {
        AddEntity(config);
        if (extraTags != EValueEntityTags.None)
        {
            config.Tags |= extraTags;
        }
    }

    /// <summary>An entry with an unlock level and a single-unit offer.</summary>
    protected static CValueEntityConfig Entry(
        EValueEntity id, int unlockLevel = 0, EStaticOfferId staticOffer = EStaticOfferId.None, EValueEntity blocking = EValueEntity.None) =>
        new(id, blocking) { UnlockLevel = unlockLevel, StaticOfferId = staticOffer };
}
