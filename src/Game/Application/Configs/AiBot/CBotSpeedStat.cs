using Selk.Platform.Assets;

namespace Application.Configs;

/// <summary>The settings of a bot's speed; empty, and nothing uses it yet.</summary>
public sealed class CBotSpeedStat : SettingsAsset
{
}
