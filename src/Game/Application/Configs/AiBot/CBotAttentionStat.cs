using Selk.Platform.Assets;

namespace Application.Configs;

/// <summary>The settings of a bot's attention; empty, and nothing uses it yet.</summary>
public sealed class CBotAttentionStat : SettingsAsset
{
}
