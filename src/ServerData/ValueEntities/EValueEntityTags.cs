namespace ServerData.ValueEntities;

/// <summary>What kind of thing a registered value entity is.</summary>
[Flags]
public enum EValueEntityTags
{
    None = 0,
    Booster = 1,
    PreGameBooster = 2,
    Currency = 4,
    Avatar = 8,
    Expirable = 16,
    InfinityBooster = 32,
    Tag = 256,
}
