using ZelkorEngine;

namespace Application.Configs;

/// <summary>The settings of the playing bot; it has none yet and nothing reads it.</summary>
[AssetPath("Configs/AIBotConfig", "AIBotConfig")]
public sealed class CAiBotConfig : CScriptableSingleton<CAiBotConfig>
{
}
