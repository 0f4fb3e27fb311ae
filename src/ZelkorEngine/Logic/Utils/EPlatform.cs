namespace ZelkorEngine;

/// <summary>The platform families a build targets.</summary>
public enum EPlatform
{
    /// <summary>Unknown.</summary>
    None = 0,

    /// <summary>Android phones.</summary>
    Android = 1,

    /// <summary>Apple phones.</summary>
    Apple = 2,

    /// <summary>Desktop computers.</summary>
    Standalone = 3,
}
