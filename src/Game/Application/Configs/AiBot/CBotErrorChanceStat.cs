using Selk.Platform.Assets;

namespace Application.Configs;

/// <summary>The settings of a bot's chance of an error; empty, and nothing uses it yet.</summary>
public sealed class CBotErrorChanceStat : SettingsAsset
{
}
