using ZelkorEngine;

namespace Application.Configs;

/// <summary>Debug switches of the build, read from the resources; a build without the asset runs on the defaults.</summary>
[AssetPath("Configs/DebugConfig", "DebugConfig")]
public sealed class CDebugConfig : CScriptableSingleton<CDebugConfig>
{
    private static CDebugConfig? _defaults;

    /// <summary>Whether server messages and similar pop-ups are announced; off unless the asset turns it on.</summary>
    public bool _showPopUps;

    /// <summary>Whether server messages and similar pop-ups are announced.</summary>
    public bool ShowPopUps
    {
        get => _showPopUps;
        set => _showPopUps = value;
    }

    /// <summary>
    /// The loaded asset, or one shared object with the class defaults while the resources hold none (or no
    /// world exists yet); a later call finds an asset registered meanwhile.
    /// </summary>
    public static CDebugConfig InstanceOrDefault =>
        (Selk.Platform.Scenes.World.Current is null ? null : Instance) ?? (_defaults ??= new CDebugConfig());
}
