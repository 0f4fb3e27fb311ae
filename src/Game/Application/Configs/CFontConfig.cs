using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Configs;

/// <summary>The default font of the text kit; the game reads none of it at run time.</summary>
[AssetPath("Configs/FontConfig", "FontConfig")]
public sealed class CFontConfig : CScriptableSingleton<CFontConfig>
{
    /// <summary>The font asset texts fall back to.</summary>
    public EngineObject? _defaultFont;
}
