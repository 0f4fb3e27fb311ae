namespace ZelkorEngine;

/// <summary>The build's version settings.</summary>
[AssetPath("Configs", "VersionConfig")]
public sealed class CConfigVersion : CScriptableSingleton<CConfigVersion>
{
    /// <summary>The version text.</summary>
    public string _version = string.Empty;

    /// <summary>The build number.</summary>
    public int _buildNumber;

    /// <summary>The Android bundle version.</summary>
    public int _androidBundleVersion;

    /// <summary>The iOS bundle version.</summary>
    public int _iOsBundleVersion;

    /// <summary>The version text.</summary>
    public string Version => _version;

    /// <summary>The build number.</summary>
    public int BuildNumber => _buildNumber;

    /// <summary>The bundle version of the platform this build runs on.</summary>
    public int BundleVersion => GetBundleVersion(CPlatform.IsAndroidPlatform);

    /// <summary>"version (bundle version)", as the settings menu's build line shows it.</summary>
    public string FullVersion => GetFullVersion(CPlatform.IsAndroidPlatform);

    /// <summary>The bundle version for an Android build or another one.</summary>
    public int GetBundleVersion(bool android) => android ? _androidBundleVersion : _iOsBundleVersion;

    /// <summary>The full version for an Android build or another one.</summary>
    public string GetFullVersion(bool android) => string.Format("{0} ({1})", Version, GetBundleVersion(android));
}
