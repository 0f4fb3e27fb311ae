using ZelkorEngine;

namespace Application.Configs;

/// <summary>The build's scene list and bundle settings; the game reads none of it at run time.</summary>
[AssetPath("Configs/BuildConfig", "BuildConfig")]
public sealed class CBuildConfig : CScriptableSingleton<CBuildConfig>
{
    /// <summary>The scenes built into the player.</summary>
    public string[] _buildInScenes = [];

    /// <summary>The asset-bundle manager's settings.</summary>
    public CBundleManagerSettings _bundleSettings = new();
}
