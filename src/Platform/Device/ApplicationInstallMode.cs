namespace Selk.Platform.Device;

/// <summary>How the application was installed.</summary>
public enum ApplicationInstallMode
{
    /// <summary>Not known.</summary>
    Unknown = 0,

    /// <summary>From a store.</summary>
    Store = 1,

    /// <summary>A development build.</summary>
    DeveloperBuild = 2,

    /// <summary>Copied into place, as desktop builds are.</summary>
    Adhoc = 3,
}
