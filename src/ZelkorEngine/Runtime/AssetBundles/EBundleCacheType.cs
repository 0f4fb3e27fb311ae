namespace ZelkorEngine;

/// <summary>Where a loaded bundle asset is cached.</summary>
public enum EBundleCacheType
{
    /// <summary>Not cached.</summary>
    None = 0,

    /// <summary>Cached until the temporary cache is cleared.</summary>
    TemporaryCache = 1,

    /// <summary>Cached for the whole run.</summary>
    Persistent = 2,
}
